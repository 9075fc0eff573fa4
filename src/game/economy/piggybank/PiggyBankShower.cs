/*
 * Looks up the offer's manager inside the popup's own scene object and lets it fill and open the
 * popup; the click is counted even where none is found.
 */
using Orvane.Analytics;

namespace Orvane.UI;

/// <summary>The menu's piggy-bank button: it opens the offer.</summary>
public sealed class PiggyBankShower : Behaviour
{
    public required Popup piggyBankPopup { get; init; }

    public void ShowPiggyBank()
    {
        var offer = PopupManager.Instance.GetPopupController(piggyBankPopup)?.SceneObject.Find<PiggyBankManager>();
        offer?.Show();
        EventKeyController.Instance.SendCountedEvent("click_piggy_bank_button");
    }
}
