using Orvane.Analytics;
using Orvane.Engine.Audio;
using Orvane.Interaction;
using Orvane.Levels;
using Orvane.RemoteConfig;

namespace Orvane.UI.Animations;

/// <summary>Carries the level's end on from the piggy bank: to the rate-us popup where due, and on.</summary>
public sealed class PiggyBankAnimationController : Behaviour
{
    public required Popup piggyBankAnimationPopup { get; init; }

    public required Popup rateUsPopup { get; init; }

    public required Settings settings { get; init; }

    public required AudioSource audioSource { get; init; }

    public AudioClip? successClip { get; init; }

    public AudioClip? failClip { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required RateUs rateUs { get; init; }

    public required RemoteGameData remoteGameData { get; init; }

    /// <summary>The popup's continue step.</summary>
    public void OpenRateUsPopup() => throw new NotImplementedException();

    public void PlayCollectSound() => throw new NotImplementedException();

    public void PlayFailSound() => throw new NotImplementedException();
}
