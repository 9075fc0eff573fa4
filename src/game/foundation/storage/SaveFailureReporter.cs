using Orvane.UI;

namespace Orvane.Data;

/// <summary>Tells the player, once in a run, that their progress is not reaching the disk.</summary>
public sealed class SaveFailureReporter : Behaviour
{
    public required Popup saveFailedPopup { get; init; }

    protected override void OnStart() => SaveFolder.Current.WriteFailed += Report;

    protected override void OnDestroy() => SaveFolder.Current.WriteFailed -= Report;

    private void Report() => PopupManager.Instance.Show(saveFailedPopup, null, null, PopupOrder.Alert);
}
