using Orvane.Economy;
using Orvane.Levels;

namespace Orvane.Tavrin;

/// <summary>Turns the hint button on and off as the slot bar's content changes.</summary>
public sealed class PairHintTavrinController : Behaviour
{
    public required PowerUp powerUp { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public void OnHintButtonStateChange(bool state) => throw new NotImplementedException();
}
