using Orvane.Engine.Audio;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Helpers;
using Orvane.Interaction;

namespace Orvane.UI.Animations;

/// <summary>
/// Stars and coins that fly into their counter. Decoration only: whoever calls changes the amount. One variant serves
/// a scene, and a call that it does not take does nothing.
/// </summary>
public abstract class UIAnimation : Singleton<UIAnimation>
{
    public AudioClip? audioClip { get; init; }

    public required Settings settings { get; init; }

    public required Template starTemplate { get; init; }

    public required Template coinTemplate { get; init; }

    /// <summary>The counter that the images fly to.</summary>
    public required RectTransform targetRect { get; init; }

    /// <summary>Where the flying images are made.</summary>
    public required RectTransform animationParent { get; init; }

    protected Camera? _camera { get; private set; }

    protected RectTransform _canvasRect { get; private set; } = null!;

    protected AudioSource AudioSource { get; private set; } = null!;

    /// <summary>Coins to the gold counter.</summary>
    public virtual void Init(int count)
    {
    }

    /// <summary>Stars from a merge on the board.</summary>
    public virtual void InitComboStars(int count, Vector3 mergePosition)
    {
    }

    /// <summary>The stars of a level's end. The callback comes once they have landed.</summary>
    /// <param name="isTimerAnim">They rise from the level timer, for the time left over.</param>
    public virtual void InitClaimStars(int count, Action? onAnimationComplete, bool isTimerAnim)
    {
    }

    /// <summary>Where a point of the world appears on the canvas, from its centre.</summary>
    public Vector2 GetAnchoredPosition(Vector3 worldPosition) => throw new NotImplementedException();

    protected override void OnStart() => throw new NotImplementedException();
}
