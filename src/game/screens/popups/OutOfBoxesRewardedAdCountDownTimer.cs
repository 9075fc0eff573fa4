using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>Counts down, on real time, to when the clearing advertisement is put forward again.</summary>
public sealed class OutOfBoxesRewardedAdCountDownTimer : Behaviour
{
    private const float Refresh = 0.5f;

    private Canvas _popupCanvas = null!;
    private Label _text = null!;
    private Routine? _countdown;

    public required OutOfBoxesRewardedAdLog adLog { get; init; }

    public required PopupController popupController { get; init; }

    protected override void OnStart()
    {
        _popupCanvas = popupController.SceneObject.Get<Canvas>();
        _text = SceneObject.Get<Label>();
        popupController.PopupShownEnd += StartCountdown;
        StartCountdown();
    }

    protected override void OnDestroy() => popupController.PopupShownEnd -= StartCountdown;

    private void StartCountdown()
    {
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown());
    }

    /// <summary>Ends once the popup has gone.</summary>
    private IEnumerator<Wait> CountDown()
    {
        do
        {
            _text.Text = adLog.GetRemainingTime();
            yield return Wait.RealSeconds(Refresh);
        }
        while (_popupCanvas.Enabled);
    }
}
