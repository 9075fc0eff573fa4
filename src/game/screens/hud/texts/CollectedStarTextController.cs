using System.Globalization;
using Orvane.Economy;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>The stars of the level with a star before them, or the gold with a coin on an extra-gold level.</summary>
public sealed class CollectedStarTextController : Behaviour
{
    private const string starTextPrefix = "<sprite=0>";

    private Label _text = null!;

    public required LevelProgress levelProgress { get; init; }

    /// <summary>The inline pictures: [0] on a plain level, [1] on an extra-gold one.</summary>
    public IReadOnlyList<IReadOnlyList<Sprite>> spriteAssets { get; init; } = [];

    public required Resource starResource { get; init; }

    /// <summary>
    /// What an extra-gold level collects in place of stars. Where it is set, the counter shows it on such a level, so
    /// that the coins which fly into it count.
    /// </summary>
    public Resource? extraGoldResource { get; init; }

    public bool hasPrefix { get; init; } = true;

    public void OnCollectedStarChanged(int value)
    {
        if (!hasPrefix)
        {
            _text.Text = value.ToString(CultureInfo.InvariantCulture);
            return;
        }

        if (spriteAssets.Count > 0 && GameplayController.InstanceExists)
        {
            bool isExtraGold = levelProgress.LevelType == LevelType.ExtraGoldConcept;
            _text.Sprites = spriteAssets[isExtraGold && spriteAssets.Count > 1 ? 1 : 0];
            Log.Info(isExtraGold ? $"Test here 1 {SceneObject.Name}" : "Test here 2");
        }

        _text.Text = starTextPrefix + value.ToString(CultureInfo.InvariantCulture);
    }

    private bool CountsGold => extraGoldResource is not null && levelProgress.LevelType == LevelType.ExtraGoldConcept;

    private void OnExtraGoldChanged(int value)
    {
        if (CountsGold)
            OnCollectedStarChanged(value);
    }

    private void OnStarsChanged(int value)
    {
        if (!CountsGold)
            OnCollectedStarChanged(value);
    }

    private void ShowCounted() => OnCollectedStarChanged(CountsGold ? extraGoldResource!.Amount : starResource.Amount);

    protected override void OnCreate() => _text = SceneObject.Get<Label>();

    protected override void OnEnable()
    {
        starResource.ValueChanged += OnStarsChanged;
        extraGoldResource?.ValueChanged += OnExtraGoldChanged;
        if (GameplayController.TryGetInstance(out var gameplay))
            gameplay.LevelStart += ShowCounted;
    }

    protected override void OnStart() => ShowCounted();

    protected override void OnDisable()
    {
        starResource.ValueChanged -= OnStarsChanged;
        extraGoldResource?.ValueChanged -= OnExtraGoldChanged;
        if (GameplayController.TryGetInstance(out var gameplay))
            gameplay.LevelStart -= ShowCounted;
    }
}
