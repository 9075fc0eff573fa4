namespace Orvane.Engine;

/// <summary>Names a template that is costly to make and is therefore loaded only while it is needed.</summary>
/// <param name="load">Makes the template. It runs on a worker thread and must not touch the world.</param>
public sealed class AssetReference(string key, Func<Template> load)
{
    /// <summary>A reference to nothing.</summary>
    public static AssetReference None { get; } =
        new("", static () => throw new InvalidOperationException("The asset reference has no key."));

    public string Key => key;

    public bool IsValid => key.Length > 0;

    internal Func<Template> Load => load;

    public override string ToString() => key;
}
