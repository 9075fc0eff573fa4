using Orvane.Engine.Input;
using Orvane.Engine.UI;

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

    public required UI.PopupController popupController { get; init; }

    public static string FullLink(string? link, string linkText) => throw new NotImplementedException();

    public void ConsentTextWrite() => throw new NotImplementedException();

    public void AgreeButton() => throw new NotImplementedException();

    public void OnPointerClick(PointerEvent pointer) => throw new NotImplementedException();
}
