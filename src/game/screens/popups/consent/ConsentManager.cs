using Orvane.Ads;
using Orvane.Analytics;
using Orvane.Helpers;

namespace Orvane.UI;

/// <summary>Asks once whether advertisements may be chosen for the player, when the advertising layer wants to know.</summary>
public sealed class ConsentManager : Singleton<ConsentManager>
{
    private const int NotAnswered = -1;

    public required UserData userData { get; init; }

    public required Popup admostConsentPopup { get; init; }

    public void Init()
    {
        if (userData.PolicyAgree == NotAnswered)
            PopupManager.Instance.Show(admostConsentPopup, () => Answer(1), () => Answer(0), PopupOrder.Usual);
    }

    private void Answer(int agreed)
    {
        userData.PolicyAgree = agreed;
        AdmostAds.Instance.SetUserConsent();
        PopupManager.Instance.Hide(admostConsentPopup);
    }
}
