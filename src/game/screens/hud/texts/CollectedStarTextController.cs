using Orvane.Economy;
using Orvane.Engine.Graphics;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>The stars of the level with a star before them, or the gold with a coin on an extra-gold level.</summary>
public sealed class CollectedStarTextController : Behaviour
{
    public required LevelProgress levelProgress { get; init; }

    /// <summary>The inline pictures: [0] on a plain level, [1] on an extra-gold one.</summary>
    public IReadOnlyList<IReadOnlyList<Sprite>> spriteAssets { get; init; } = [];

    public required Resource starResource { get; init; }

    public bool hasPrefix { get; init; } = true;

    public void OnCollectedStarChanged(int value) => throw new NotImplementedException();
}
