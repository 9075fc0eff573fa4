using Orvane.Economy;
using Orvane.Engine.Audio;
using Orvane.Interaction;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>Opens a full chest for a random booster and a random handful of gold.</summary>
public sealed class ChestOpenPopupController : Behaviour
{
    public required Chest chest { get; init; }

    public required IReadOnlyList<PowerUp> powerUps { get; init; }

    public required Resource gold { get; init; }

    public required Popup chestClaimPopup { get; init; }

    /// <summary>Set, with <see cref="levelProgress"/>, where a level runs: the claim then ends the run.</summary>
    public Popup? failedPopup { get; init; }

    public LevelProgress? levelProgress { get; init; }

    public required Settings settings { get; init; }

    public AudioClip? audioClip { get; init; }

    /// <summary>The least of the booster reward.</summary>
    public int _minPowerUpRewardCount { get; init; } = 2;

    /// <summary>One above the most of the booster reward.</summary>
    public int _maxPowerUpRewardCount { get; init; } = 5;

    public int _minGoldRewardCount { get; init; } = 10;

    public int _maxGoldRewardCount { get; init; } = 30;

    public void OpenChest() => throw new NotImplementedException();
}
