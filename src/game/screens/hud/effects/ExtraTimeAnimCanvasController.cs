using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>
/// The badge of the extra-time booster, which flies into the timer to add its seconds. An armed magnet waits for it.
/// </summary>
public sealed class ExtraTimeAnimCanvasController : Behaviour
{
    public required RectTransform extraTimeImage { get; init; }

    public required RectTransform timeImage { get; init; }

    public required RectTransform basePosition { get; init; }

    public required PowerUp extraTime { get; init; }

    public Popup? disableTouchPanel { get; init; }

    public void CanvasOn() => throw new NotImplementedException();

    public void CanvasOff() => throw new NotImplementedException();
}
