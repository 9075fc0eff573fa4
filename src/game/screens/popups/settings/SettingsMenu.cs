using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Interaction;

namespace Orvane.UI;

/// <summary>The settings popup: the three switches, the two pages, and the version of the game.</summary>
public sealed class SettingsMenu : Behaviour
{
    public required Policies policies { get; init; }

    public required Settings settings { get; init; }

    public required Image soundButton { get; init; }

    public required Sprite soundOn { get; init; }

    public required Sprite soundOff { get; init; }

    /// <summary>Only the editions that play music have a switch for it.</summary>
    public Image? musicButton { get; init; }

    public required Sprite musicOn { get; init; }

    public required Sprite musicOff { get; init; }

    public required Image vibrationButton { get; init; }

    public required Sprite vibrationOn { get; init; }

    public required Sprite vibrationOff { get; init; }

    public required Label versionText { get; init; }

    public required PopupController popupController { get; init; }

    public void ToggleSound() => throw new NotImplementedException();

    public void ToggleMusic() => throw new NotImplementedException();

    public void ToggleVibration() => throw new NotImplementedException();

    public void ShowPrivacyPolicy() => throw new NotImplementedException();

    public void ShowTermsOfUse() => throw new NotImplementedException();

    public void Close() => throw new NotImplementedException();

    public void RefreshSoundIcon(bool isOn) => throw new NotImplementedException();

    public void RefreshMusicIcon(bool isOn) => throw new NotImplementedException();

    public void RefreshVibrationIcon(bool isOn) => throw new NotImplementedException();

    public void OnSoundSettingsChanged(bool isOn) => throw new NotImplementedException();

    public void OnMusicSettingsChanged(bool isOn) => throw new NotImplementedException();

    public void OnVibrationSettingsChanged(bool isOn) => throw new NotImplementedException();
}
