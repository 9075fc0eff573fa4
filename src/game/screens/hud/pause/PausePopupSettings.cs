using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Interaction;

namespace Orvane.UI;

/// <summary>The sound, music and vibration switches of the pause popup, which follow the switches wherever flipped.</summary>
public sealed class PausePopupSettings : Behaviour
{
    public required Settings settings { get; init; }

    public required Image soundButton { get; init; }

    public required Sprite soundOn { get; init; }

    public required Sprite soundOff { get; init; }

    public Image? musicButton { get; init; }

    public required Sprite musicOn { get; init; }

    public required Sprite musicOff { get; init; }

    public required Image vibrationButton { get; init; }

    public required Sprite vibrationOn { get; init; }

    public required Sprite vibrationOff { get; init; }

    public void ToggleSound() => throw new NotImplementedException();

    public void ToggleMusic() => throw new NotImplementedException();

    public void ToggleVibration() => throw new NotImplementedException();

    public void OnSoundSettingsChanged(bool isOn) => RefreshSoundIcon(isOn);

    public void OnMusicSettingsChanged(bool isOn) => RefreshMusicIcon(isOn);

    public void OnVibrationSettingsChanged(bool isOn) => RefreshVibrationIcon(isOn);

    public void RefreshSoundIcon(bool isOn) => throw new NotImplementedException();

    public void RefreshMusicIcon(bool isOn) => throw new NotImplementedException();

    public void RefreshVibrationIcon(bool isOn) => throw new NotImplementedException();
}
