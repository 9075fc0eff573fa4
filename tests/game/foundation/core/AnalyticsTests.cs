/*
 * Checks which analytics services hear of an event, in which order and under which name or token.
 * The constructor starts a game whose services are replaced by one recorder, sets the start-up
 * lines aside and clears the list, so a test sees only what its own calls send. Events sent
 * through Keys look up a token for attribution and fall back to the event's name, while
 * EventSender is also called directly for the narrower routes.
 */
using Orvane.Analytics;
using Orvane.Content;
using Orvane.Enums;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Foundation;

public sealed class AnalyticsTests : IDisposable
{
    private readonly AnalyticsRecorder _sinks = new();
    private readonly HeadlessGame _game;

    /// <summary>What the start-up sent, which the other tests leave aside.</summary>
    private readonly List<string> _startUp;

    public AnalyticsTests()
    {
        // The recorder has to be in place before Start, because the start-up already sends events.
        _game = new HeadlessGame(new() { Replace = _sinks.PutInto }).Start();
        // The spread makes a copy; keeping the list itself would lose these lines with the Clear
        // that follows.
        _startUp = [.. _sinks.Received];
        _sinks.Received.Clear();
    }

    private static EventKeyController Keys => EventKeyController.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_course_of_a_level_reaches_every_service_in_order()
    {
        _game.Data.LevelProgress.CurrentLevel = 7;

        Keys.SetLevelStartEvent();
        Keys.SetLevelFailEvent(12, "time_is_up");
        Keys.SetLevelRestartEvent();
        Keys.SetLevelCompleteEvent(45);

        // A counted event goes to hosted, game, engine and attribution in turn, then come
        // progression and the event with the level's number. Numbers are padded to three digits, 7
        // as 007. A restart has no progression line, and completing level 7 sets the user's level
        // to the next one, 008.
        Assert.Equal(
            [
                "hosted level007_start count=1", "design level007_start 1", "engine level007_start",
                Tracked("level007_start"), "progression Start level_007", "hosted level_begin begin_level_id=7",

                "hosted level007_fail time_is_up=12", "design level007_fail:time_is_up 12", "engine level007_fail",
                Tracked("level007_fail"), "progression Fail level_007", "hosted level_fail fail_level_id=7",

                "hosted level007_restart count=1", "design level007_restart 1", "engine level007_restart",
                Tracked("level007_restart"), "hosted level_restart restart_level_id=7",

                "hosted level007_complete count=45", "design level007_complete 45", "engine level007_complete",
                Tracked("level007_complete"), "progression Complete level_007",
                "hosted level_complete complete_level_id=7", "user level=level_008",
            ],
            _sinks.Received);
    }

    [Fact]
    public void The_start_up_tells_the_rank_first_as_it_was_stored()
    {
        Assert.Equal("user rank=rank_0", _startUp[0]);
        _game.Data.SkillRank.RankPoint = 3;
        // Clearing just before the restart makes index 0 the first line of the new start-up.
        _sinks.Received.Clear();

        _game.Restart();

        Assert.Equal("user rank=rank_3", _sinks.Received[0]);
        Assert.Single(_sinks.Received, line => line.StartsWith("user rank=", StringComparison.Ordinal));
    }

    /// <summary>
    /// Levels 1 and 50 have six-character tokens, while from 51 on the event name itself is sent.
    /// Only level 1 also sets the user's level at its start.
    /// </summary>
    [Theory]
    [InlineData(1, "^attribution [a-z0-9]{6}$", true)]
    [InlineData(50, "^attribution [a-z0-9]{6}$", false)]
    [InlineData(51, "^attribution level051_start$", false)]
    [InlineData(1234, "^attribution level1234_start$", false)]
    public void Levels_beyond_the_table_are_their_own_tokens(int level, string attribution, bool setsUserLevel)
    {
        _game.Data.LevelProgress.CurrentLevel = level;

        Keys.SetLevelStartEvent();

        // Index 3 is the attribution line, after hosted, design and engine.
        Assert.Matches(attribution, _sinks.Received[3]);
        Assert.Equal(setsUserLevel, _sinks.Received.Contains("user level=level_001"));
        // A level beyond the table is an expected case and must not be logged as a failed lookup.
        Assert.Empty(_game.Host.Logged(LogLevel.Error));
    }

    [Theory]
    [InlineData(GameType.Tavrin, "click_play_button", 1)]
    [InlineData(GameType.Pellidor, "rew_x3_gold", 1)]
    [InlineData(GameType.Pellidor, "no_such_event", 2)]
    [InlineData((GameType)3, "rew_coin", 2)]
    public void A_failed_lookup_is_logged_and_the_event_goes_out_under_its_name(
        GameType edition, string name, int errors)
    {
        // The edition is changed in the running game, so the token lookup has to read it at the
        // time of sending.
        _game.Data.UserData.GameType = edition;

        Keys.SendCountedEvent(name);

        // A failed lookup costs only the token: all four services still get the event, with its
        // name in the token's place.
        Assert.Equal(
            [$"hosted {name} count=1", $"design {name} 1", $"engine {name}", $"attribution {name}"],
            _sinks.Received);
        Assert.Equal(errors, _game.Host.Logged(LogLevel.Error).Count);
        Assert.All(_game.Host.Logged(LogLevel.Error), line => Assert.StartsWith("Exception: ", line));
    }

    [Fact]
    public void All_but_three_events_have_a_token_of_their_own()
    {
        var tokens = EventKey.Names.Select(Keys.GetEventValue).ToList();

        // The 243 different values include the three names below, which were returned for want of
        // a token; that leaves 240 different six-character tokens.
        Assert.Equal(243, tokens.Distinct().Count());
        Assert.Equal(["open_gamemode_chest", "rew_x3_gold", "total_time"], tokens.Where(token => token.Length != 6));
    }

    [Fact]
    public void Other_calls_reach_only_the_services_that_they_are_meant_for()
    {
        // With attribution switched off, the token is not used and only three services are told.
        EventSender.SendEvent("opened", "token", "count", 1, sendToAdjust: false);
        // The second argument is the value and the third the parameter's name, so the line reads
        // type='rew_coin'.
        EventSender.LogFirebaseEvent("shown", "rew_coin", "type");
        EventSender.SetUserProperty(3);
        EventSender.SetUserVariant(UserVariant.Variant_B);

        Assert.Equal(
            [
                "hosted opened count=1", "design opened 1", "engine opened",
                "hosted shown type='rew_coin'", "user rank=rank_3", "user user_variant=Variant_B",
            ],
            _sinks.Received);
    }

    /// <summary>
    /// Takes the expected token from the Pellidor table, so it fits only while the game runs in
    /// that edition.
    /// </summary>
    private static string Tracked(string eventName) => $"attribution {AttributionTokens.Pellidor(eventName)}";
}
