using Orvane.Engine.Graphics;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>A star, or a coin on an extra-gold level.</summary>
public sealed class CollectableIconChanger : Behaviour
{
    public required LevelProgress levelProgress { get; init; }

    public required Sprite coinIcon { get; init; }

    public required Sprite starIcon { get; init; }

    public void ChangeMainImageSource() => throw new NotImplementedException();
}
