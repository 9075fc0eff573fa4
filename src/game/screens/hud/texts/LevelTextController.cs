/*
 * Rewrites the caption from the level number, once at the start and again at each change heard
 * while enabled.
 */
using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>The level caption: "Level 7", or its own prefix before the number.</summary>
public sealed class LevelTextController : Behaviour
{
    private Label _text = null!;

    public required LevelProgress levelProgress { get; init; }

    public string text { get; init; } = "";

    public bool hasPrefix { get; init; }

    /// <summary>
    /// With hasPrefix set and "Stage" as text, level 7 reads "Stage 7"; without hasPrefix, text is
    /// ignored.
    /// </summary>
    public void OnCurrentLevelChanged() => _text.Text = hasPrefix
        ? $"{text} {levelProgress.CurrentLevel}"
        : $"Level {levelProgress.CurrentLevel}";

    protected override void OnCreate() => _text = SceneObject.Get<Label>();

    protected override void OnEnable() => levelProgress.CurrentLevelChanged += OnCurrentLevelChanged;

    protected override void OnStart() => OnCurrentLevelChanged();

    protected override void OnDisable() => levelProgress.CurrentLevelChanged -= OnCurrentLevelChanged;
}
