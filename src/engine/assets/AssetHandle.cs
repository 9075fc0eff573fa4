namespace Orvane.Engine;

/// <summary>One claim on an asset. The asset stays loaded until the last claim on it has been released.</summary>
public sealed class AssetHandle
{
    internal AssetHandle(AssetReference reference, IDestructible owner, Action<Template>? onLoaded)
    {
        Reference = reference;
        Owner = owner;
        OnLoaded = onLoaded;
    }

    public AssetReference Reference { get; }

    /// <summary>Whether the load has completed and said so.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>False once the handle has been released, its owner has gone or the load has failed.</summary>
    public bool IsValid { get => field && Owner.IsAlive; private set; } = true;

    internal IDestructible Owner { get; }

    internal Action<Template>? OnLoaded { get; }

    public void Release() => IsValid = false;
}
