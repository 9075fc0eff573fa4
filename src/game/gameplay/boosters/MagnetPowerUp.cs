using Orvane.Economy;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane.Core;

/// <summary>
/// The magnet of the auto-match booster: pulls whole sets of alike toys off the board to its two poles, one set
/// after another, and leaves. Its template's animation calls the two operations.
/// </summary>
public sealed class MagnetPowerUp : Behaviour
{
    public required PowerUp autoMatchPowerUp { get; init; }

    public required LevelProgress levelProgress { get; init; }

    /// <summary>The touch-blocking panel, which keeps the player off the board while the magnet works.</summary>
    public required Popup disableTouchPanel { get; init; }

    public required Transform FirstPosition { get; init; }

    public required Transform SecondPosition { get; init; }

    /// <summary>The set chosen in the current pass.</summary>
    public List<Transform> tempToys { get; } = [];

    /// <summary>The first toy of each set chosen so far in this use.</summary>
    public List<Transform> selectedToysList { get; } = [];

    /// <summary>Called when the magnet has come to rest over the board.</summary>
    public void BringThreeToyToMagnet() => throw new NotImplementedException();

    /// <summary>Called when the magnet has left.</summary>
    public void DestroyMagnet() => throw new NotImplementedException();
}
