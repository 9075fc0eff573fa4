namespace Orvane.UI;

/// <summary>Counts down, on real time, to when the clearing advertisement is put forward again.</summary>
public sealed class OutOfBoxesRewardedAdCountDownTimer : Behaviour
{
    public required OutOfBoxesRewardedAdLog adLog { get; init; }

    public required PopupController popupController { get; init; }

    protected override void OnStart() => throw new NotImplementedException();
}
