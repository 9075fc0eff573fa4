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

    public void ToggleSound()
    {
        settings.IsSoundOn = !settings.IsSoundOn;
        RefreshSoundIcon(settings.IsSoundOn);
    }

    public void ToggleMusic()
    {
        settings.IsMusicOn = !settings.IsMusicOn;
        RefreshMusicIcon(settings.IsMusicOn);
    }

    public void ToggleVibration()
    {
        settings.IsVibrationOn = !settings.IsVibrationOn;
        RefreshVibrationIcon(settings.IsVibrationOn);
    }

    public void ShowPrivacyPolicy() => Outside.Services.Links.Open(policies.PrivacyLink);

    public void ShowTermsOfUse() => Outside.Services.Links.Open(policies.TermsLink);

    public void Close() => popupController.Close();

    public void RefreshSoundIcon(bool isOn) => soundButton.Sprite = isOn ? soundOn : soundOff;

    public void RefreshMusicIcon(bool isOn) => musicButton?.Sprite = isOn ? musicOn : musicOff;

    public void RefreshVibrationIcon(bool isOn) => vibrationButton.Sprite = isOn ? vibrationOn : vibrationOff;

    public void OnSoundSettingsChanged(bool isOn) => RefreshSoundIcon(isOn);

    public void OnMusicSettingsChanged(bool isOn) => RefreshMusicIcon(isOn);

    public void OnVibrationSettingsChanged(bool isOn) => RefreshVibrationIcon(isOn);

    protected override void OnStart()
    {
        RefreshSoundIcon(settings.IsSoundOn);
        RefreshMusicIcon(settings.IsMusicOn);
        RefreshVibrationIcon(settings.IsVibrationOn);
        versionText.Text = "v" + World.Device.Version;

        // A switch can also change elsewhere, such as on the pause popup of a level.
        settings.SoundSettingChange += OnSoundSettingsChanged;
        settings.MusicSettingChange += OnMusicSettingsChanged;
        settings.VibrationSettingChange += OnVibrationSettingsChanged;
    }

    protected override void OnDestroy()
    {
        settings.SoundSettingChange -= OnSoundSettingsChanged;
        settings.MusicSettingChange -= OnMusicSettingsChanged;
        settings.VibrationSettingChange -= OnVibrationSettingsChanged;
    }
}
