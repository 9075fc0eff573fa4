namespace Orvane.Enums;

/// <summary>What a rewarded advert is watched for. The names are the placements that analytics and the network see.</summary>
#pragma warning disable CA1707 // The names are what the network and the analytics know the placements by.
public enum RewardedVideoType
{
    default_rewarded = 0,
    in_game_powerup_rewarded = 1,
    home_extralife_rewarded = 2,
    level_success_popup_extra_point_rewarded = 3,
    level_success_popup_extra_gold_rewarded = 4,
    level_fail_popup_extra_time_rewarded = 5,
    level_fail_popup_clean_box_rewarded = 6,
    shop_earn_gold_rewarded = 7,
}
