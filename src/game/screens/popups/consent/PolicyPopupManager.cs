using Orvane.Analytics;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane;

/// <summary>
/// Shows the edition's policy popup on the first run. Agreeing is the only way on, so Zembric, which has no popup of
/// its own, borrows Tavrin's.
/// </summary>
public sealed class PolicyPopupManager : Behaviour
{
    public required UserData userData { get; init; }

    public required PopupController consentPopupPellidor { get; init; }

    public required PopupController consentPopupTavrin { get; init; }

    protected override void OnStart()
    {
        var popup = userData.GameType switch
        {
            GameType.Zembric or GameType.Tavrin => consentPopupTavrin,
            GameType.Pellidor => consentPopupPellidor,
            var other => throw new ArgumentOutOfRangeException(nameof(userData), other, "No such edition."),
        };
        popup.Show(null, null, PopupOrder.Usual);
    }
}
