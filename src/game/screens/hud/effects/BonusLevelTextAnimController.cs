/*
 * Listens for the gameplay controller's BonusLevelStart, switches the canvas on, scales the banner
 * up and down once, and switches the canvas off when the last tween completes.
 */
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>The banner that announces an extra-gold level.</summary>
public sealed class BonusLevelTextAnimController : Behaviour
{
    private Canvas _canvas = null!;
    private GameplayController? _gameplayController;

    public required RectTransform bonusLevelRect { get; init; }

    public void CanvasOn()
    {
        Log.Info("BonusLevel active");
        _canvas.Enabled = true;
        // Both tweens run on real time, so a stopped game clock does not hold them. The banner
        // takes 2 seconds to reach scale 1 and 1 second to shrink to 0.
        bonusLevelRect.TweenScale(1, 2).Eased(Ease.OutBounce).OnRealTime().OnComplete(() =>
            bonusLevelRect.TweenScale(0, 1).OnRealTime().OnComplete(() => _canvas.Enabled = false));
    }

    protected override void OnCreate()
    {
        _canvas = SceneObject.Get<Canvas>();
        _canvas.Enabled = false;
        if (GameplayController.TryGetInstance(out _gameplayController))
            _gameplayController.BonusLevelStart += CanvasOn;
    }

    protected override void OnDestroy()
    {
        if (_gameplayController.Exists())
            _gameplayController.BonusLevelStart -= CanvasOn;
    }
}
