using Orvane.Analytics;
using Orvane.Engine.Input;
using Orvane.Engine.UI;

namespace Orvane;

/// <summary>The advertising consent popup's text, with its privacy link, in a view that starts at the top.</summary>
public sealed class AdmostConsentPopupController : Behaviour, IClickHandler
{
    public required Label consentText { get; init; }

    public required string textTop { get; init; }

    public required string textSup { get; init; }

    public required string privacyLinkText { get; init; }

    public required UserData userData { get; init; }

    public required ScrollView scrollRect { get; init; }

    public void ConsentTextWrite() => throw new NotImplementedException();

    public void ScrollFocus() => throw new NotImplementedException();

    public void OnPointerClick(PointerEvent pointer) => throw new NotImplementedException();
}
