/*
 * Checks what the player's stored data keeps over a restart, what it forgets and when it tells its
 * listeners. The usual course is to change a value, compare the saved record or the events heard,
 * restart the game and read the value again. The data objects are fetched anew after a restart,
 * because the earlier variables belong to the run that has ended.
 */
using Orvane.Enums;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Foundation;

public sealed class PlayerDataTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame().Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Identity_is_saved_before_anybody_hears_of_it_and_outlives_a_reset()
    {
        var user = _game.Data.UserData;
        List<string> heard = [];
        // Each listener reads the stored record at the moment it is called, so the text it leaves
        // shows whether saving came before the announcement.
        user.ReferralUserIdChange += id => heard.Add($"{id} {_game.RecordOf(user)}");
        user.AnonymousUserIDChange += () => heard.Add(_game.RecordOf(user));

        user.ReferralUserID = "ab";
        user.PolicyAgree = 1;
        user.AnonymousUserID = "c";
        // Clears the id in memory only: no event is heard, and the restart below brings back "c".
        user.ResetUserId();

        // Two entries for four calls: accepting the policy and resetting the id are not announced.
        Assert.Equal(["ab ffffffff02616200", "010000000261620163"], heard);
        Assert.Empty(user.AnonymousUserID);

        _game.Restart();
        user = _game.Data.UserData;
        Assert.Equal((1, "ab", "c"), (user.PolicyAgree, user.ReferralUserID, user.AnonymousUserID));
    }

    [Fact]
    public void Policies_stay_accepted_and_have_links_in_the_slot_bar_editions_only()
    {
        Assert.False(_game.Data.Policies.IsAccepted);
        _game.Data.Policies.IsAccepted = true;
        _game.Restart();

        var policies = _game.Data.Policies;
        Assert.True(policies.IsAccepted);
        Assert.Equal(("page:privacy", "page:terms"), (policies.PrivacyLink, policies.TermsLink));

        // The same policies object is asked again, so the links must follow the edition at the
        // time of reading.
        _game.Data.UserData.GameType = GameType.Zembric;
        Assert.Equal((null, null), (policies.PrivacyLink, policies.TermsLink));

        // A value outside the known editions throws instead of passing for an edition without
        // links.
        _game.Data.UserData.GameType = (GameType)3;
        Assert.Throws<ArgumentOutOfRangeException>(() => policies.TermsLink);
    }

    [Fact]
    public void Every_run_draws_a_new_name_until_an_avatar_has_been_chosen()
    {
        string first = _game.Data.PlayerProfile.UserName;
        _game.Restart();
        var profile = _game.Data.PlayerProfile;
        // The number has three or four digits and does not start with zero, so it lies between 100
        // and 9999.
        Assert.Matches("^Player[1-9][0-9]{2,3}$", profile.UserName);
        Assert.NotEqual(first, profile.UserName);

        var avatar = profile.PlayerAvatars[3];
        (profile.UserAvatar, profile.PlayerRank, profile.IsSelectAvatar, profile.UserName) = (avatar, 40, true, "");
        _game.Restart();

        profile = _game.Data.PlayerProfile;
        // Once IsSelectAvatar is stored, the name is kept as it was saved and no new one is drawn,
        // even though this one has no characters.
        Assert.Equal(("", avatar, 40), (profile.UserName, profile.UserAvatar, profile.PlayerRank));
    }

    [Theory]
    [InlineData(GameType.Zembric, "zembric/")]
    [InlineData(GameType.Tavrin, "tavrin/")]
    [InlineData(GameType.Pellidor, "pellidor/")]
    public void An_unknown_avatar_gives_way_to_one_of_the_edition(GameType edition, string folder)
    {
        using var game = new HeadlessGame(new() { Edition = edition }).Start();
        var starting = game.Data.PlayerProfile.UserAvatar;
        // Written straight into storage, because the game would not itself save an avatar that it
        // does not know. The restart then has to read it.
        game.PlantRecord(game.Data.PlayerProfile, "02416c" + "013f" + "07000000" + "01");
        game.Restart();

        var profile = game.Data.PlayerProfile;
        // Only the avatar is replaced, by the one that the edition starts with; the planted name
        // and rank are kept.
        Assert.Equal(("Al", starting, 7), (profile.UserName, profile.UserAvatar, profile.PlayerRank));
        Assert.All(profile.PlayerAvatars, avatar => Assert.Same(avatar, profile.GetUserAvatarById(avatar.id)));
        // A direct lookup of an unknown id gives an avatar of the edition as well, not null.
        Assert.All([starting, profile.GetUserAvatarById("?")], avatar => Assert.StartsWith(folder, avatar.id));
    }

    [Fact]
    public void Switches_announce_every_change_and_load_but_an_advertisements_silence_is_not_saved()
    {
        var settings = _game.Data.Settings;
        List<string> heard = [];
        settings.SoundSettingChange += isOn => heard.Add($"sound {isOn}");
        settings.MusicSettingChange += isOn => heard.Add($"music {isOn}");
        settings.VibrationSettingChange += isOn => heard.Add($"vibration {isOn}");

        // The result is the new state, so switching off a sound that was on gives false.
        Assert.False(settings.ToggleSound());
        settings.ToggleMusicWithoutSaving();
        // The silenced music has been announced but is not in the record, where only the sound is
        // off.
        Assert.Equal("000101", _game.RecordOf(settings));
        // Loads the saved switches and announces all three, changed or not. This is what brings
        // the music back after a silence that was not saved.
        settings.Enable();

        Assert.Equal(["sound False", "music False", "sound False", "music True", "vibration True"], heard);
    }

    [Fact]
    public void Remote_values_last_one_run_and_the_rate_us_interval_doubles_for_good()
    {
        var remote = _game.Data.RemoteGameData;
        (remote.SquidGameLevel, remote.ShowRewarded, remote.RateUsLevelInterval) = (7, false, 10);
        // Each trigger doubles the interval: 10 becomes 20, then 40.
        remote.TotalTriggerRateUsCount = 2;
        Assert.Equal((40, "02000000"), (remote.RateUsLevelInterval, _game.RecordOf(remote)));
        Assert.Contains("Show Rewarded: False", _game.Host.Logged(LogLevel.Info));

        _game.Restart();
        remote = _game.Data.RemoteGameData;
        // Only the trigger count was saved. The interval falls back to its default of 8, which two
        // doublings make 32.
        Assert.Equal((5, true, 32), (remote.SquidGameLevel, remote.ShowRewarded, remote.RateUsLevelInterval));

        // Forty doublings go far beyond an int, so the interval must stop at the largest value and
        // not wrap round to a negative or small one.
        remote.TotalTriggerRateUsCount = 40;
        Assert.Equal(int.MaxValue, remote.RateUsLevelInterval);
    }
}
