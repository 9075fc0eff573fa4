/*
 * Grows a banner and then a hand over the board when the toy pool reports it has finished, and
 * fades them out when the gameplay controller asks. CanvasOn and CanvasOff are the handlers of
 * those two events, hooked up in OnStart and unhooked in OnDestroy. The tweens run on real time,
 * so a stopped game clock does not hold them.
 */
using Orvane.Core;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Levels;
using Orvane.Tavrin;

namespace Orvane.UI;

/// <summary>The well-done banner over a cleared board, until the level-end chain takes it down.</summary>
public sealed class WellDoneCanvasController : Behaviour
{
    private ToyPool? _toyPool;
    private GameplayController? _gameplayManager;
    private Canvas _canvas = null!;
    private CanvasGroup _canvasGroup = null!;

    /// <summary>At rest its scale is 0.</summary>
    public required RectTransform wellDone { get; init; }

    /// <summary>At rest its scale is 0.</summary>
    public required RectTransform hand { get; init; }

    /// <summary>A cleared board: it shows even though the game has just stopped.</summary>
    public void CanvasOn()
    {
        _canvas.Enabled = true;
        _canvasGroup.TweenAlpha(1, 0.1f).OnRealTime();
        // The hand starts only when the banner has landed: the first sound comes at 0.5 s, the
        // second at 1 s.
        wellDone.TweenScale(1, 0.5f).Eased(Ease.OutBounce).OnRealTime().OnComplete(() =>
        {
            PlaySound(static sounds => sounds.WellSoundPickSound());
            hand.TweenScale(1, 0.5f).Eased(Ease.OutBounce).OnRealTime()
                .OnComplete(() => PlaySound(static sounds => sounds.HandSoundPickSound()));
        });
    }

    public void CanvasOff() => _canvasGroup.TweenAlpha(0, 0.2f).OnRealTime().OnComplete(() =>
    {
        // By now the 0.2 s fade is over, so both shrink out of sight, banner first, back to the 0
        // that CanvasOn grows them from.
        _canvas.Enabled = false;
        wellDone.TweenScale(0, 0.5f).Eased(Ease.OutBounce).OnRealTime()
            .OnComplete(() => hand.TweenScale(0, 0.5f).Eased(Ease.OutBounce).OnRealTime());
    });

    protected override void OnCreate()
    {
        _canvas = SceneObject.Get<Canvas>();
        _canvasGroup = SceneObject.Get<CanvasGroup>();
    }

    protected override void OnStart()
    {
        _canvas.Enabled = false;
        if (ToyPool.TryGetInstance(out _toyPool))
            _toyPool.PoolFinished += CanvasOn;
        if (GameplayController.TryGetInstance(out _gameplayManager))
            _gameplayManager.WellDoneCanvasOff += CanvasOff;
    }

    protected override void OnDestroy()
    {
        if (_toyPool.Exists())
            _toyPool.PoolFinished -= CanvasOn;
        if (_gameplayManager.Exists())
            _gameplayManager.WellDoneCanvasOff -= CanvasOff;
    }

    private static void PlaySound(Action<ToyAudioManager> play)
    {
        if (ToyAudioManager.TryGetInstance(out var sounds))
            play(sounds);
    }
}
