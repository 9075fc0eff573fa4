namespace Orvane.Core;

/// <summary>Tells the spawner that a toy has gone, for whatever reason, so that it can let go of the toy's asset.</summary>
public sealed class NotifyOnDestroy : Behaviour
{
    public event Action<AssetReference, NotifyOnDestroy, string>? Destroyed;

    public AssetReference AssetReference { get; set; } = AssetReference.None;

    public string ToyId { get; set; } = "";

    protected override void OnDestroy() => Destroyed?.Invoke(AssetReference, this, ToyId);
}
