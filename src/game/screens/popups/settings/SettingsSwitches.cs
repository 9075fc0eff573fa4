/*
 * Keeps three icons in step with one Settings object. A press goes through a toggle, whose
 * returned state picks the sprite, while a flip made elsewhere arrives through the change events,
 * heard from OnStart until OnDestroy. Both paths end in the refresh methods, which set the picture
 * and never write the setting.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Interaction;

namespace Orvane.UI;

/// <summary>
/// The sound, music and vibration switches of a popup. Their icons follow the switches wherever they are flipped,
/// such as on the pause popup of a level.
/// </summary>
public abstract class SettingsSwitches : Behaviour
{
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

    public void ToggleSound() => RefreshSoundIcon(settings.ToggleSound());

    public void ToggleMusic() => RefreshMusicIcon(settings.ToggleMusic());

    public void ToggleVibration() => RefreshVibrationIcon(settings.ToggleVibration());

    public void OnSoundSettingsChanged(bool isOn) => RefreshSoundIcon(isOn);

    public void OnMusicSettingsChanged(bool isOn) => RefreshMusicIcon(isOn);

    public void OnVibrationSettingsChanged(bool isOn) => RefreshVibrationIcon(isOn);

    public void RefreshSoundIcon(bool isOn) => soundButton.Sprite = isOn ? soundOn : soundOff;

    /// <summary>
    /// Without a music button the assignment is skipped, so the toggle and the event handler work
    /// unchanged in editions that have no such switch.
    /// </summary>
    public void RefreshMusicIcon(bool isOn) => musicButton?.Sprite = isOn ? musicOn : musicOff;

    public void RefreshVibrationIcon(bool isOn) => vibrationButton.Sprite = isOn ? vibrationOn : vibrationOff;

    /// <summary>
    /// An override must call this one, as SettingsMenu does, or the icons are neither drawn at
    /// first nor kept up to date.
    /// </summary>
    protected override void OnStart()
    {
        // The events tell only of later changes, so the present state has to be read once here.
        RefreshSoundIcon(settings.IsSoundOn);
        RefreshMusicIcon(settings.IsMusicOn);
        RefreshVibrationIcon(settings.IsVibrationOn);
        settings.SoundSettingChange += OnSoundSettingsChanged;
        settings.MusicSettingChange += OnMusicSettingsChanged;
        settings.VibrationSettingChange += OnVibrationSettingsChanged;
    }

    /// <summary>
    /// Settings would otherwise go on holding this popup through its handlers and call it after its
    /// end.
    /// </summary>
    protected override void OnDestroy()
    {
        settings.SoundSettingChange -= OnSoundSettingsChanged;
        settings.MusicSettingChange -= OnMusicSettingsChanged;
        settings.VibrationSettingChange -= OnVibrationSettingsChanged;
    }
}
