/*
 * Keeps a button at zero scale and fully transparent until its popup has opened, then waits, and
 * grows and fades it in together. Enabling and hiding both reset it, so each showing starts from
 * nothing. The wait and the tweens run on real time, so game time does not hold them up.
 */
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane;

/// <summary>Lets a button grow in slowly, two seconds after its popup has opened.</summary>
public sealed class ClaimStarsButtonScale : Behaviour
{
    private const float Delay = 2;
    private const float GrowSeconds = 2;

    public required RectTransform button { get; init; }

    public required PopupController popupController { get; init; }

    public required CanvasGroup buttonCanvasGroup { get; init; }

    public void SetScale() => StartRoutine(GrowIn());

    public void ResetScale()
    {
        // The routine goes first: one still in its delay would otherwise start new tweens after
        // the reset.
        StopAllRoutines();
        button.KillTweens();
        World.Tweens.Kill(buttonCanvasGroup.SceneObject);
        button.LocalScale = Vector3.Zero;
        buttonCanvasGroup.Alpha = 0;
    }

    protected override void OnEnable()
    {
        popupController.PopupShownEnd += SetScale;
        popupController.OnPopupHide += ResetScale;
        ResetScale();
    }

    protected override void OnDisable()
    {
        popupController.PopupShownEnd -= SetScale;
        popupController.OnPopupHide -= ResetScale;
    }

    private IEnumerator<Wait> GrowIn()
    {
        yield return Wait.RealSeconds(Delay);
        button.TweenScale(1, GrowSeconds).OnRealTime();
        buttonCanvasGroup.TweenAlpha(1, GrowSeconds).OnRealTime();
    }
}
