namespace Orvane.UI;

/// <summary>The menu's piggy-bank button: it opens the offer.</summary>
public sealed class PiggyBankShower : Behaviour
{
    public required Popup piggyBankPopup { get; init; }

    public void ShowPiggyBank() => throw new NotImplementedException();
}
