/*
 * Plays the extra-time badge when the level timer raises ExtraTimePowerUpAnimStart. CanvasOn grows
 * the badge, flies it to the timer and shrinks it, and only then adds the seconds and calls
 * CanvasOff. CanvasOff takes the badge back to its base position, starts the magnet and hides the
 * canvas.
 */
using Orvane.Economy;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>
/// The badge of the extra-time booster, which flies into the timer to add its seconds. An armed magnet waits for it.
/// </summary>
public sealed class ExtraTimeAnimCanvasController : Behaviour
{
    private Canvas _canvas = null!;
    private LevelTimeManager? _levelTimeManager;

    public required RectTransform extraTimeImage { get; init; }

    public required RectTransform timeImage { get; init; }

    public required RectTransform basePosition { get; init; }

    public required PowerUp extraTime { get; init; }

    public Popup? disableTouchPanel { get; init; }

    public void CanvasOn()
    {
        _canvas.Enabled = true;
        extraTimeImage.TweenScale(1, 1).Eased(Ease.OutBounce).OnRealTime().OnComplete(() =>
        {
            extraTimeImage.TweenPosition(timeImage.Position, 1);
            extraTimeImage.TweenScale(0, 1).OnRealTime().OnComplete(() =>
            {
                // Runs when the shrink completes, about 2 seconds of real time after CanvasOn: 1
                // to grow and 1 to shrink.
                _levelTimeManager?.SetLevelTimeExtraTimePowerUp();
                CanvasOff();
            });
        });
    }

    /// <summary>An armed magnet starts only now, after the seconds have been added.</summary>
    public void CanvasOff()
    {
        extraTimeImage.TweenScale(0, 0.5f).OnRealTime();
        extraTimeImage.TweenPosition(basePosition.Position, 0.5f).OnRealTime().OnComplete(() =>
        {
            // The flag is false while StartMagnet runs, then is set again from the count: with 2
            // left the booster is in use again, with 0 it stays off.
            extraTime.IsInUse = false;
            if (GameplayController.TryGetInstance(out var gameplay))
                gameplay.StartMagnet();
            extraTime.IsInUse = extraTime.Count > 0;
            _canvas.Enabled = false;
        });
    }

    protected override void OnCreate() => _canvas = SceneObject.Get<Canvas>();

    protected override void OnStart()
    {
        _canvas.Enabled = false;
        if (LevelTimeManager.TryGetInstance(out _levelTimeManager))
            _levelTimeManager.ExtraTimePowerUpAnimStart += CanvasOn;
    }

    protected override void OnDestroy()
    {
        if (_levelTimeManager.Exists())
            _levelTimeManager.ExtraTimePowerUpAnimStart -= CanvasOn;
    }
}
