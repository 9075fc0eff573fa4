using Orvane.Engine.Graphics;

namespace Orvane.UI;

/// <summary>One avatar as data: its number and its picture.</summary>
public sealed class AvatarScriptableObject : DataObject
{
    public required int AvatarId { get; init; }

    public required Sprite avatarSprite { get; init; }
}
