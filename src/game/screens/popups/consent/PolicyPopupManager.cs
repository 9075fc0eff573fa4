using Orvane.Analytics;
using Orvane.UI;

namespace Orvane;

/// <summary>Shows the edition's policy popup on the first run. Agreeing is the only way on.</summary>
public sealed class PolicyPopupManager : Behaviour
{
    public required UserData userData { get; init; }

    public required PopupController consentPopupPellidor { get; init; }

    public required PopupController consentPopupTavrin { get; init; }
}
