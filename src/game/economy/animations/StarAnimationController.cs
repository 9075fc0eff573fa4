using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI.Animations;

/// <summary>The variant of the scenes where levels are played: stars from merges and from the level's end.</summary>
public sealed class StarAnimationController : UIAnimation
{
    public required LevelProgress levelProgress { get; init; }

    /// <summary>The level timer's text, where the stars for time left over rise from.</summary>
    public required RectTransform timeTextRect { get; init; }

    public override void InitComboStars(int count, Vector3 mergePosition) => throw new NotImplementedException();

    public override void InitClaimStars(int count, Action? onAnimationComplete, bool isTimerAnim) =>
        throw new NotImplementedException();

    /// <summary>Forgets the callback of the level-end flight; its stars still land.</summary>
    public void StopAction() => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();

    protected override void OnDisable() => throw new NotImplementedException();
}
