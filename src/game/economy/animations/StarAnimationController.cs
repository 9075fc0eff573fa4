using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;

namespace Orvane.UI.Animations;

/// <summary>The variant of the scenes where levels are played: stars from merges and from the level's end.</summary>
public sealed class StarAnimationController : UIAnimation
{
    private const float ShakeTime = 0.2f;
    private const float ShakeStrength = 0.4f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90;

    private Routine? _checkStartRoutine;
    private int _starCount;

    /// <summary>Counts the level-end flights, so that stars of an earlier one are not counted against it.</summary>
    private int _flight;

    private GameplayController? _gameplayController;

    public required LevelProgress levelProgress { get; init; }

    /// <summary>The level timer's text, where the stars for time left over rise from.</summary>
    public required RectTransform timeTextRect { get; init; }

    /// <summary>Coins on an extra-gold level.</summary>
    public override void InitComboStars(int count, Vector3 mergePosition)
    {
        for (int star = 0; star < count; star++)
        {
            var template = levelProgress.LevelType == LevelType.ExtraGoldConcept ? coinTemplate : starTemplate;
            if (Copy(template) is not { } image)
                continue;

            image.AnchoredPosition = GetAnchoredPosition(mergePosition + Random.InsideUnitSphere());
            var flight = new Sequence(image.SceneObject).OnRealTime()
                .Append(image.TweenScale(1, 0.1f))
                .Append(Shake(image))
                .AppendInterval(Random.Range(0, 0.15f));
            FlyHome(flight, image, 0.42f, 0.61f);
        }
    }

    /// <summary>Coins for the gold of an extra-gold level; always stars from the timer.</summary>
    public override void InitClaimStars(int count, Action? onAnimationComplete, bool isTimerAnim)
    {
        int flight = ++_flight;
        _starCount = 0;
        bool coins = levelProgress.PreviousLevelType == LevelType.ExtraGoldConcept && !isTimerAnim;
        for (int star = 0; star < count; star++)
        {
            if (Copy(coins ? coinTemplate : starTemplate) is not { } image)
                continue;

            if (isTimerAnim)
                image.Position = timeTextRect.Position;
            else
                image.AnchoredPosition = Random.InsideUnitCircle() * 100;
            _starCount++;

            var sequence = new Sequence(image.SceneObject).OnRealTime()
                .Append(image.TweenScale(1.3f, 0.2f))
                .Append(Shake(image));
            FlyHome(sequence, image, 0.42f, 0.61f).OnComplete(() =>
            {
                if (flight == _flight)
                    _starCount--;
                image.SceneObject.Destroy();
            });
        }

        PlaySound();
        StopAction();
        _checkStartRoutine = StartRoutine(CheckStartRoutine(onAnimationComplete));
    }

    /// <summary>Forgets the callback of the level-end flight; its stars still land.</summary>
    public void StopAction()
    {
        _checkStartRoutine?.Stop();
        _checkStartRoutine = null;
    }

    protected override void OnEnable() => FollowRestarts();

    /// <summary>The level's scene may come to life after this one.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        FollowRestarts();
    }

    protected override void OnDisable()
    {
        if (_gameplayController.Exists())
            _gameplayController.LevelRestart -= StopAction;
        _gameplayController = null;
    }

    private static Change Shake(RectTransform image) =>
        image.ShakeScale(ShakeTime, ShakeStrength, ShakeVibrato, ShakeRandomness);

    private void FollowRestarts()
    {
        if (_gameplayController is not null || !GameplayController.TryGetInstance(out var controller))
            return;

        _gameplayController = controller;
        controller.LevelRestart += StopAction;
    }

    private IEnumerator<Wait> CheckStartRoutine(Action? onAnimationComplete)
    {
        yield return Wait.Until(() => _starCount <= 0);
        yield return Wait.RealSeconds(0.11f);
        onAnimationComplete?.Invoke();
    }
}
