namespace Orvane.Interaction;

/// <summary>The play area of the level that was built last: where loose toys are held, and where new ones appear.</summary>
public sealed class GameZone : DataObject
{
    public Bounds spawnBounds { get; set; }

    public Bounds bounds { get; set; }
}
