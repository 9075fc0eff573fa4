namespace Orvane.Enums;

/// <summary>Where an interstitial is asked for. The names are the placements that analytics and the network see.</summary>
#pragma warning disable CA1707 // The names are what the network and the analytics know the placements by.
public enum InterstitialType
{
    default_interstitial = 0,
    pause_popup_interstitial = 1,
    pause_popup_close_button_interstitial = 2,
    pause_popup_home_button_interstitial = 3,
    pause_popup_restart_button_interstitial = 4,
    in_game_interstitial = 5,
    level_pass_interstitial = 6,
}
