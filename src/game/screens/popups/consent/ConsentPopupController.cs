using Orvane.Engine.Input;
using Orvane.Engine.UI;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane;

/// <summary>The policy popup's text, whose terms and privacy links open in the browser, and its agree button.</summary>
public sealed class ConsentPopupController : Behaviour, IClickHandler
{
    public required Label consentText { get; init; }

    public required string textTop { get; init; }

    public required string textSup { get; init; }

    public required string privacyLinkText { get; init; }

    public required string termsLinkText { get; init; }

    public required Policies policies { get; init; }

    public required PopupController popupController { get; init; }

    public static string FullLink(string? link, string linkText) => ConsentText.FullLink(link, linkText);

    public void ConsentTextWrite() => consentText.Text =
        $"{textTop}\n{FullLink(TermsLink, termsLinkText)} and {FullLink(PrivacyLink, privacyLinkText)}\n\n{textSup}";

    /// <summary>The only way on: the game goes on to its first scenes.</summary>
    public void AgreeButton()
    {
        policies.IsAccepted = true;
        popupController.Close();
        SceneLoader.Instance.LoadPersistentScenes();
    }

    public void OnPointerClick(PointerEvent pointer) => ConsentText.OpenLinkAt(consentText, pointer);

    protected override void OnStart() => ConsentTextWrite();

    // Zembric has no pages of its own: it borrows Tavrin's popup, and with it the pages that popup links to.
    private string TermsLink => policies.TermsLink ?? policies.tavrinTermsLink;

    private string PrivacyLink => policies.PrivacyLink ?? policies.tavrinPrivacyLink;
}
