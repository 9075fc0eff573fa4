using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>Counts down, on real time, to when the clearing advertisement is put forward again.</summary>
public sealed class OutOfBoxesRewardedAdCountDownTimer : Behaviour
{
    private const float Refresh = 0.5f;

    private Canvas _popupCanvas = null!;
    private Label _text = null!;
    private Routine? _countdown;
    private bool _isStarted;

    public required OutOfBoxesRewardedAdLog adLog { get; init; }

    public required PopupController popupController { get; init; }

    protected override void OnStart()
    {
        _popupCanvas = popupController.SceneObject.Get<Canvas>();
        _text = SceneObject.Get<Label>();
        popupController.PopupShownEnd += StartCountdown;
        _isStarted = true;
        StartCountdown();
    }

    /// <summary>Shown again by the popup's layout, it counts from now.</summary>
    protected override void OnEnable()
    {
        if (_isStarted)
            StartCountdown();
    }

    protected override void OnDestroy() => popupController.PopupShownEnd -= StartCountdown;

    /// <summary>Hidden while the advertisement is put forward, it has nothing to count until it is shown.</summary>
    private void StartCountdown()
    {
        if (!IsRunning)
            return;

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
