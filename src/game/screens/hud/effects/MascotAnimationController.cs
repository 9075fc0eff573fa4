using Orvane.Core;
using Orvane.Engine.Animation;
using Orvane.Levels;

namespace Orvane;

/// <summary>
/// Pellidor's mascot: it snacks and idles, starts at a low timer, and cheers a cleared board. The level's win waits
/// for the end of that cheer, which it plays on real time while the game is stopped.
/// </summary>
public sealed class MascotAnimationController : Behaviour
{
    private GameplayController? _gameplayManager;
    private LevelTimeManager? _levelTimeManager;
    private ToyPool? _toyPool;

    public required Skeleton skeletonAnimation { get; init; }

    public required string eatingAnimation { get; init; }

    public required string idleAnimation { get; init; }

    public required string suprisedAnimation { get; init; }

    public required string victoryAnimation { get; init; }

    public void SetAnimation(string animationName, bool loop, int index) =>
        skeletonAnimation.SetAnimation(index, animationName, loop);

    public void SetEatAnimation() => SetAnimation(eatingAnimation, false, 0);

    public void SetIdleAnimation() => SetAnimation(idleAnimation, false, 0);

    public void SetSuprisedAnimation() => SetAnimation(suprisedAnimation, false, 0);

    /// <summary>The board is clear: the game stops, and the cheer runs on real time.</summary>
    public void SetVictoryAnimation()
    {
        SetAnimation(victoryAnimation, false, 0);
        World.Time.Scale = 0;
        LevelTimeManager.IsGamePaused = true;
    }

    /// <summary>Only the end of the cheer finishes the level; after any clip it snacks, or now and then idles.</summary>
    public void OnSpineAnimationEnd(TrackEntry trackEntry)
    {
        if (trackEntry.Clip.Name != skeletonAnimation.Current(0)?.Clip.Name)
            return;

        if (trackEntry.Clip.Name == victoryAnimation && _gameplayManager.Exists())
            _gameplayManager.OnLevelFinish();

        bool isIdle = Random.Range(-1, 2) == 0;
        SetAnimation(isIdle ? idleAnimation : eatingAnimation, true, 0);
    }

    protected override void OnStart()
    {
        GameplayController.TryGetInstance(out _gameplayManager);
        skeletonAnimation.Completed += OnSpineAnimationEnd;
        if (ToyPool.TryGetInstance(out _toyPool))
            _toyPool.PoolFinished += SetVictoryAnimation;
        if (LevelTimeManager.TryGetInstance(out _levelTimeManager))
            _levelTimeManager.IsTimeDecreased += SetSuprisedAnimation;
    }

    protected override void OnDestroy()
    {
        skeletonAnimation.Completed -= OnSpineAnimationEnd;
        if (_toyPool.Exists())
            _toyPool.PoolFinished -= SetVictoryAnimation;
        if (_levelTimeManager.Exists())
            _levelTimeManager.IsTimeDecreased -= SetSuprisedAnimation;
    }
}
