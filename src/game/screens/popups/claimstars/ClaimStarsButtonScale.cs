using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane;

/// <summary>Lets a button grow in slowly, two seconds after its popup has opened.</summary>
public sealed class ClaimStarsButtonScale : Behaviour
{
    public required RectTransform button { get; init; }

    public required PopupController popupController { get; init; }

    public required CanvasGroup buttonCanvasGroup { get; init; }

    public void SetScale() => throw new NotImplementedException();

    public void ResetScale() => throw new NotImplementedException();
}
