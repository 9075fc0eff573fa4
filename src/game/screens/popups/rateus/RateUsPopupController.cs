using Orvane.Analytics;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>Asks the player whether they like the game, and takes them to a review if they say so.</summary>
public sealed class RateUsPopupController : Behaviour
{
    public required Label contentText { get; init; }

    public required RateUs rateUs { get; init; }

    public void RateUs() => throw new NotImplementedException();
}
