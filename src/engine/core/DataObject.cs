namespace Orvane.Engine;

/// <summary>
/// State that belongs to no scene: it exists once, is shared by reference and lives for the whole run.
/// </summary>
public abstract class DataObject
{
    public required string Name { get; init; }

    protected static GameTime Time => World.Current.Time;

    protected static RandomSource Random => World.Current.Random;

    /// <summary>
    /// Checks the assembled values and brings the object into use. Call it before any scene loads. A fault in one
    /// object is contained, so the others still start.
    /// </summary>
    public void Enable() => World.Current.Faults.Guard(this, static data =>
    {
        data.OnValidate();
        data.OnEnable();
    });

    public override string ToString() => Name;

    /// <summary>Puts assembled values that are out of range right.</summary>
    protected virtual void OnValidate()
    {
    }

    protected virtual void OnEnable()
    {
    }
}
