/*
 * Runs one spin from click to prize. A click locks the button, registers the start and end
 * callbacks on the wheel and starts it. The end callback receives the slice that was won, hands it
 * to the reward controller and plays the prize panel, whose completion unlocks the button. The
 * listener is attached only while the component is enabled.
 */
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI.SpinWheel;

/// <summary>
/// The wheel's popup: its spin button, which cannot be pressed from the click until the prize has been shown, and
/// the small panel that bounces in with the prize and out again.
/// </summary>
public sealed class SpinWheelPopupController : Behaviour
{
    public required PickerWheelRewardController pickerWheelRewardController { get; init; }

    public required ButtonWithJumpAnimation uiSpinButton { get; init; }

    public required Label uiSpinButtonText { get; init; }

    public required PickerWheel pickerWheel { get; init; }

    public required RectTransform reward { get; init; }

    public required Image rewardIcon { get; init; }

    public required Label label { get; init; }

    public required Label amount { get; init; }

    /// <summary>Seconds that the prize stays up.</summary>
    public float animDelayDuration { get; init; } = 1.5f;

    public void uiSpinButtonControl(bool Interactable)
    {
        uiSpinButton.Interactable = Interactable;
        uiSpinButtonText.Text = Interactable ? "Spin" : "Spinning";
    }

    /// <summary>
    /// Fills the panel before scaling it up, so the previous prize is not seen. The sequence runs
    /// on real time, so a stopped game clock does not hold up onAnimEnd.
    /// </summary>
    public void rewardAnim(WheelData wheelData, Action onAnimEnd)
    {
        rewardIcon.Sprite = wheelData.ıcon;
        label.Text = wheelData.label;
        amount.Text = wheelData.amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        new Sequence(reward.SceneObject)
            .Append(reward.TweenScale(1, 1).Eased(Ease.OutBounce))
            .AppendInterval(animDelayDuration)
            .Append(reward.TweenScale(0, 1))
            .OnRealTime()
            .OnComplete(onAnimEnd);
    }

    protected override void OnEnable() => uiSpinButton.OnClick.AddListener(OnSpinClicked);

    protected override void OnDisable() => uiSpinButton.OnClick.RemoveListener(OnSpinClicked);

    private void OnSpinClicked()
    {
        // Locked first, so a second click cannot start another spin during this one; the callbacks
        // go in before Spin so that neither can be missed.
        uiSpinButtonControl(false);
        pickerWheel.OnSpinStart(static () => Log.Info("Spin started"));
        pickerWheel.OnSpinEnd(OnSpinEnded);
        pickerWheel.Spin();
    }

    private void OnSpinEnded(WheelData wheelData)
    {
        // A Fail slice skips only the confetti: it still goes to SetReward and is shown like the
        // others.
        if (wheelData.rewardType != RewardType.Fail)
            PopupManager.Instance.PlayConfetti();

        Log.Info($"Spin end: Lebel: {wheelData.label} , Amount: {wheelData.amount},rewardType: {wheelData.rewardType}");
        pickerWheelRewardController.SetReward(wheelData);
        rewardAnim(wheelData, () => uiSpinButtonControl(true));
    }
}
