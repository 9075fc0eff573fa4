using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>"FULL", or the minutes and seconds to the next life.</summary>
public sealed class LifeAddRemainingTimeTextController : Behaviour
{
    public required Label text { get; init; }

    public void OnValueChanged(int remainingTime) => throw new NotImplementedException();
}
