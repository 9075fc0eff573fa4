using Orvane.Economy;
using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>
/// The badge of the extra-time booster, which flies into the timer to add its seconds. An armed magnet waits for it.
/// </summary>
public sealed class ExtraTimeAnimCanvasController : Behaviour
{
    private Canvas _canvas = null!;
    private LevelTimeManager? _levelTimeManager;

    public required RectTransform extraTimeImage { get; init; }

    public required RectTransform timeImage { get; init; }

    public required RectTransform basePosition { get; init; }

    public required PowerUp extraTime { get; init; }

    public Popup? disableTouchPanel { get; init; }

    public void CanvasOn() => throw new NotImplementedException();

    public void CanvasOff() => throw new NotImplementedException();
}
