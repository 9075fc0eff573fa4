using Orvane.Engine.UI;
using System.Globalization;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.Engine.Graphics;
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

    protected override void OnCreate() => _text = SceneObject.Get<Label>();

    protected override void OnEnable() => starResource.ValueChanged += OnCollectedStarChanged;

    protected override void OnStart() => OnCollectedStarChanged(starResource.Amount);

    protected override void OnDisable() => starResource.ValueChanged -= OnCollectedStarChanged;
}
