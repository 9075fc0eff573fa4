namespace Orvane.Analytics;

/// <summary>The events that the game reports, each with its attribution token in one edition, if it has one.</summary>
public sealed class EventKey
{
    /// <summary>Later levels report the same events, but have no tokens.</summary>
    public const int LastListedLevel = 50;

    private readonly Dictionary<string, string?> _tokens;

    /// <param name="tokenOf">Gives the token of an event's name. Without it no event has one.</param>
    public EventKey(Func<string, string?>? tokenOf = null) =>
        _tokens = Names.ToDictionary(static name => name, name => tokenOf?.Invoke(name));

    public static IReadOnlyList<string> Names { get; } =
    [
        .. LevelEvents("start"), .. LevelEvents("complete"), .. LevelEvents("restart"), .. LevelEvents("fail"),
        "open_star_chest", "open_level_chest", "open_gamemode_chest", "rew_extra_time",
        "rew_coin", "rew_extra_life", "rew_x3_star", "rew_x3_gold",
        "use_hint", "use_freeze_time", "buy_hint", "buy_freeze_time",
        "click_restart", "click_home", "click_resume", "click_pause",
        "click_settings_button", "click_main_menu_gold_button", "click_invite_friends_button", "click_no_ads_button",
        "click_piggy_bank_button", "click_play_button", "click_special_offer_button", "click_diamond_offer_button",
        "navigate_shop", "navigate_home", "navigate_leaderboard", "show_interstitial",
        "get_daily_free_coin", "get_5_lives", "add_coins", "add_live_button",
        "use_magnet", "use_time_boost", "buy_magnet", "buy_time_boost",
        "invite_friends", "daily_60_seconds", "banner_view", "total_time",
        "fill_all_slots", "show_main_menu", "rew_clean_all_box",
    ];

    /// <returns>Whether there is an event of that name, with a token or without.</returns>
    public bool TryFind(string eventName, out string? token) => _tokens.TryGetValue(eventName, out token);

    /// <summary>The events of one step for every listed level, such as level001_start to level050_start.</summary>
    private static IEnumerable<string> LevelEvents(string step) =>
        Enumerable.Range(1, LastListedLevel).Select(level => $"level{level:000}_{step}");
}
