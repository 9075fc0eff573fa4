using Orvane.Analytics;
using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.Tavrin;

/// <summary>
/// On level 1, a hand that taps at the toy to take next: first one of a kind that lies whole on the board, then the
/// rest of the kind that the player has begun to put into the bar.
/// </summary>
public sealed class TavrinTutorialImageController : Behaviour
{
    /// <summary>The rings that grow and fade around the toy.</summary>
    public required IReadOnlyList<RectTransform> rippleImageRects { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required UserData userData { get; init; }

    public bool IsFirstLevel => levelProgress.CurrentLevel == 1;

    public void Show() => throw new NotImplementedException();

    public void OnLevelEnd() => throw new NotImplementedException();

    public void OnToySentToSlot(Transform toyTransform) => throw new NotImplementedException();
}
