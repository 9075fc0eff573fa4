using Orvane.Engine.UI;
using Orvane.IAP;

namespace Orvane.UI;

/// <summary>Swaps the lives counter for the unlimited-lives badge and its countdown while a window runs.</summary>
public sealed class UnlimitedLivesAreaController : Behaviour
{
    public required UnlimitedLives unlimitedLives { get; init; }

    public required Label unlimitedTimeCounter { get; init; }

    public required Label standardCounter { get; init; }

    public required SceneObject unlimitedLifeObject { get; init; }

    public required SceneObject addLifeButton { get; init; }

    public void TriggerCountDown() => throw new NotImplementedException();

    public void CountDown() => throw new NotImplementedException();

    /// <summary>For developers: leaves ten seconds of the running window.</summary>
    public void MinimizeUnlimitedLivesTime() => throw new NotImplementedException();
}
