/*
 * Holds three stored switches and tells listeners about them. The property setters and toggles go
 * through Change, which announces and then saves, while loading and the temporary music toggle use
 * Announce alone and so write nothing.
 */
using Orvane.Data;
using Orvane.Helpers;

namespace Orvane.Interaction;

/// <summary>The player's switches. Whatever plays a sound or a vibration asks its switch first.</summary>
public sealed class Settings : StoredScriptableObject
{
    private bool _isSoundOn;
    private bool _isMusicOn;
    private bool _isVibrationOn;

    public event Action<bool>? SoundSettingChange;

    public event Action<bool>? MusicSettingChange;

    public event Action<bool>? VibrationSettingChange;

    public required bool IsSoundOn { get => _isSoundOn; set => Change(ref _isSoundOn, value, SoundSettingChange); }

    public required bool IsMusicOn { get => _isMusicOn; set => Change(ref _isMusicOn, value, MusicSettingChange); }

    public required bool IsVibrationOn
    {
        get => _isVibrationOn;
        set => Change(ref _isVibrationOn, value, VibrationSettingChange);
    }

    /// <summary>
    /// Returns the new state, since an assignment yields the value assigned.
    /// </summary>
    public bool ToggleSound() => IsSoundOn = !IsSoundOn;

    public bool ToggleMusic() => IsMusicOn = !IsMusicOn;

    public bool ToggleVibration() => IsVibrationOn = !IsVibrationOn;

    /// <summary>Silences the music for an advertisement, or brings it back.</summary>
    public void ToggleMusicWithoutSaving() => Announce(ref _isMusicOn, !_isMusicOn, MusicSettingChange);

    protected override void OnEnable() => Open(Read, Write);

    /// <summary>
    /// The field is set before the event is raised, so a listener that reads the property sees the
    /// new value.
    /// </summary>
    private static void Announce(ref bool setting, bool isOn, Action<bool>? changed)
    {
        setting = isOn;
        changed?.Invoke(isOn);
    }

    /// <summary>
    /// There is no check for an equal value: setting a switch to its present state still announces
    /// and saves. Saving comes last, so a listener that throws prevents it.
    /// </summary>
    private void Change(ref bool setting, bool isOn, Action<bool>? changed)
    {
        Announce(ref setting, isOn, changed);
        Save();
    }

    /// <summary>
    /// The order must match Write, as the values carry no names.
    /// </summary>
    private void Read(RecordReader reader)
    {
        Announce(ref _isSoundOn, reader.ReadBool(), SoundSettingChange);
        Announce(ref _isMusicOn, reader.ReadBool(), MusicSettingChange);
        Announce(ref _isVibrationOn, reader.ReadBool(), VibrationSettingChange);
    }

    private void Write(RecordWriter writer) => writer.Write(_isSoundOn).Write(_isMusicOn).Write(_isVibrationOn);
}
