using Orvane.Engine.Animation;

namespace Orvane;

/// <summary>
/// Pellidor's mascot: it snacks and idles, starts at a low timer, and cheers a cleared board. The level's win waits
/// for the end of that cheer, which it plays on real time while the game is stopped.
/// </summary>
public sealed class MascotAnimationController : Behaviour
{
    public required Skeleton skeletonAnimation { get; init; }

    public required string eatingAnimation { get; init; }

    public required string idleAnimation { get; init; }

    public required string suprisedAnimation { get; init; }

    public required string victoryAnimation { get; init; }

    public void SetAnimation(string animationName, bool loop, int index) => throw new NotImplementedException();

    public void SetEatAnimation() => SetAnimation(eatingAnimation, false, 0);

    public void SetIdleAnimation() => SetAnimation(idleAnimation, false, 0);

    public void SetSuprisedAnimation() => SetAnimation(suprisedAnimation, false, 0);

    public void SetVictoryAnimation() => throw new NotImplementedException();

    public void OnSpineAnimationEnd(TrackEntry trackEntry) => throw new NotImplementedException();
}
