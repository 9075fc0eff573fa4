namespace Orvane.UI;

/// <summary>The sound, music and vibration switches of the pause popup, which follow the switches wherever flipped.</summary>
public sealed class PausePopupSettings : SettingsSwitches;
