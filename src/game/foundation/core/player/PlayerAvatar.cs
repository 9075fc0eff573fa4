using Orvane.Engine.Graphics;

namespace Orvane.PlayerData;

public sealed class PlayerAvatar : DataObject
{
    /// <summary>Unique among all avatars. Saves and leaderboards hold it, so it never changes.</summary>
    public required string id { get; init; }

    public required Sprite sprite { get; init; }
}
