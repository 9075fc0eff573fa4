using Orvane.Economy;
using Orvane.Levels;

namespace Orvane.Core;

/// <summary>Makes the hint power-up act: the slot bar takes a set of alike toys off the board.</summary>
public sealed class MatchHint : Behaviour
{
    public required PowerUp pairHint { get; init; }

    public required LevelProgress levelProgress { get; init; }

    /// <summary>Runs on each use of the hint, after its count was lowered.</summary>
    public void PairHintAutoMatch() => throw new NotImplementedException();
}
