using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>A caption with the level number as it was when the caption started.</summary>
public sealed class ProgressiveGameInfoTextController : Behaviour
{
    private Label _text = null!;

    public required LevelProgress levelProgress { get; init; }

    public string? explanationText { get; init; }

    protected override void OnCreate() => _text = SceneObject.Get<Label>();

    protected override void OnStart() => _text.Text = string.IsNullOrEmpty(explanationText)
        ? $"{levelProgress.CurrentLevel}"
        : $"{explanationText} {levelProgress.CurrentLevel}";
}
