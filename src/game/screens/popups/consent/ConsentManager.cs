using Orvane.Analytics;
using Orvane.Helpers;

namespace Orvane.UI;

/// <summary>Asks once whether advertisements may be chosen for the player, when the advertising layer wants to know.</summary>
public sealed class ConsentManager : Singleton<ConsentManager>
{
    public required UserData userData { get; init; }

    public required Popup admostConsentPopup { get; init; }

    public void Init() => throw new NotImplementedException();
}
