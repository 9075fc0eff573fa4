using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>The level's countdown as minutes and seconds. The first level is untimed and shows none of it.</summary>
public sealed class LevelTimerController : Behaviour
{
    private LevelTimeManager? _levelTimeManager;
    private Label _text = null!;

    public required LevelProgress levelProgress { get; init; }

    public required Image background { get; init; }

    public Image? clockImage { get; init; }

    public Label? timeText { get; init; }

    /// <summary>A timer stopped by a cleared board hears no more, and so keeps the time that is left.</summary>
    public void OnLevelTimeManagerChanged(int value)
    {
        bool isTimed = levelProgress.CurrentLevel != 1;
        _text.Enabled = background.Enabled = isTimed;
        timeText?.Enabled = isTimed;
        clockImage?.Enabled = isTimed;
        _text.Text = Converter.SecondToFormattedDate(value, false);
    }

    protected override void OnCreate() => _text = SceneObject.Get<Label>();

    protected override void OnStart()
    {
        if (!LevelTimeManager.TryGetInstance(out _levelTimeManager))
            return;

        _levelTimeManager.TimeChanged += OnLevelTimeManagerChanged;
        OnLevelTimeManagerChanged(_levelTimeManager.LevelTime);
    }

    protected override void OnDestroy()
    {
        if (_levelTimeManager.Exists())
            _levelTimeManager.TimeChanged -= OnLevelTimeManagerChanged;
    }
}
