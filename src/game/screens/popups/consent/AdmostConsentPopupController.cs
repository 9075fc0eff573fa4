/*
 * Builds the consent text at start from two passages with the privacy link between them, and hands
 * each tap to ConsentText, which opens the link under the pointer. The popup controller is looked
 * up among the parents, and its shown event puts the scroll view back at the top.
 */
using Orvane.Analytics;
using Orvane.Engine.Input;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane;

/// <summary>The advertising consent popup's text, with its privacy link, in a view that starts at the top.</summary>
public sealed class AdmostConsentPopupController : Behaviour, IClickHandler
{
    private PopupController _popupController = null!;

    public required Label consentText { get; init; }

    public required string textTop { get; init; }

    public required string textSup { get; init; }

    public required string privacyLinkText { get; init; }

    public required UserData userData { get; init; }

    public required ScrollView scrollRect { get; init; }

    public static string FullLink(string? link, string linkText) => ConsentText.FullLink(link, linkText);

    /// <summary>
    /// With a blank policy link, FullLink gives the bare link text, so the line stays but nothing
    /// opens.
    /// </summary>
    public void ConsentTextWrite() =>
        consentText.Text = $"{textTop}\n{FullLink(userData.AdmostConsentPolicyLink, privacyLinkText)}\n\n{textSup}";

    /// <summary>Each showing starts at the top of the text.</summary>
    public void ScrollFocus() => scrollRect.VerticalNormalizedPosition = 1;

    public void OnPointerClick(PointerEvent pointer) => ConsentText.OpenLinkAt(consentText, pointer);

    protected override void OnStart()
    {
        _popupController = SceneObject.FindInParents<PopupController>()!;
        ConsentTextWrite();
        _popupController.PopupShownEnd += ScrollFocus;
    }

    /// <summary>
    /// The controller is still null if this is destroyed before its start.
    /// </summary>
    protected override void OnDestroy() => _popupController?.PopupShownEnd -= ScrollFocus;
}
