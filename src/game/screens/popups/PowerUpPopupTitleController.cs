/*
 * Writes "Level N" into the label on its own object, once at start and again whenever the level
 * progress reports a change while this is enabled.
 */
using Orvane.Engine.UI;
using Orvane.Levels;
using static System.FormattableString;

namespace Orvane.UI;

/// <summary>Names the coming level in the power-up choice popup's title.</summary>
public sealed class PowerUpPopupTitleController : Behaviour
{
    private Label _text = null!;

    public required LevelProgress levelProgress { get; init; }

    public void SetTitle() => _text.Text = Invariant($"Level {levelProgress.CurrentLevel}");

    protected override void OnEnable()
    {
        // Fetched before subscribing, because SetTitle writes to it.
        _text = SceneObject.Get<Label>();
        levelProgress.CurrentLevelChanged += SetTitle;
    }

    protected override void OnStart() => SetTitle();

    protected override void OnDisable() => levelProgress.CurrentLevelChanged -= SetTitle;
}
