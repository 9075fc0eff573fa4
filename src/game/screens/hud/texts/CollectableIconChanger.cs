/*
 * Picks the picture for what the level collects, anew at each LevelStart it hears while enabled;
 * until the first one the image keeps the sprite it came with.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>A star, or a coin on an extra-gold level.</summary>
public sealed class CollectableIconChanger : Behaviour
{
    private Image _mainImage = null!;

    public required LevelProgress levelProgress { get; init; }

    public required Sprite coinIcon { get; init; }

    public required Sprite starIcon { get; init; }

    public void ChangeMainImageSource() =>
        _mainImage.Sprite = levelProgress.LevelType == LevelType.ExtraGoldConcept ? coinIcon : starIcon;

    protected override void OnCreate() => _mainImage = SceneObject.Get<Image>();

    protected override void OnEnable()
    {
        // Hooked up here and unhooked in OnDisable, so that switching the object off and on does
        // not leave the handler attached twice.
        if (GameplayController.TryGetInstance(out var gameplay))
            gameplay.LevelStart += ChangeMainImageSource;
    }

    protected override void OnDisable()
    {
        if (GameplayController.TryGetInstance(out var gameplay))
            gameplay.LevelStart -= ChangeMainImageSource;
    }
}
