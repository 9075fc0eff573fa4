/*
 * Plays real levels and follows their timed effects: the mascot's cheer before the win, the
 * extra-time badge before the magnet, and the bonus banner. Each test arranges the player's data
 * before the level is built, then runs the host and reads the recorded events, the canvases and
 * the boosters' flags. The order of the steps is what is tested, so states are read both before
 * and after each effect ends.
 */
using Orvane.Content;
using Orvane.Core;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tests.Gameplay;
using Orvane.UI;

namespace Orvane.Tests.Screens;

/// <summary>The level's banners and its mascot, in the real game.</summary>
public sealed class LevelEffectTests
{
    [Fact]
    public void In_the_picnic_the_win_waits_for_the_mascots_cheer_which_runs_while_the_game_stands_still()
    {
        using var play = new LevelPlay(GameType.Pellidor, level: 4);
        var mascot = Find<MascotAnimationController>(play);
        var wellDone = Find<WellDoneCanvasController>(play).SceneObject.Get<Canvas>();

        // A fright at a low timer ends without a win.
        mascot.SetSuprisedAnimation();
        play.Host.RunSeconds(3);
        Assert.DoesNotContain("WellDoneCanvasOff", play.Events);

        // Clearing the board brings the win within two frames and sets the time scale to 0, so a
        // cheer driven by game time would freeze and the win would never go on.
        ToyPool.Instance.ClearLevel();
        play.Host.RunFrames(2);
        Assert.Equal((0f, true), (play.Game.World.Time.Scale, LevelTimeManager.IsGamePaused));
        Assert.Equal(Mascot.Victory, mascot.skeletonAnimation.Current(0)!.Clip.Name);
        Assert.True(wellDone.Enabled);

        play.Host.RunSeconds(1.8);
        Assert.Equal(Mascot.Victory, mascot.skeletonAnimation.Current(0)!.Clip.Name);
        Assert.False(LevelPlay.IsOpen(PopupKeys.PiggyBankAnimation));

        // The event marks the end of the cheer; the canvas itself may take up to half a second
        // more to go.
        play.Host.RunUntil(() => play.Events.Contains("WellDoneCanvasOff"), withinSeconds: 20);
        Assert.NotEqual(Mascot.Victory, mascot.skeletonAnimation.Current(0)!.Clip.Name);
        play.Host.RunSeconds(0.5);
        Assert.False(wellDone.Enabled);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void Armed_extra_time_flies_into_the_timer_before_an_armed_magnet_starts_and_stays_armed_while_stock_remains(
        int leftAfterCharge, bool staysArmed)
    {
        // Both boosters are armed with their charge still owed. The magnet's flag is the witness
        // of order: still set while the badge shows, cleared once it has gone.
        using var play = new LevelPlay(GameType.Tavrin, level: 10, arrange: data =>
        {
            (data.ExtraTime.Count, data.ExtraTime.IsInUse, data.ExtraTime.PowerUpCountDecrease) =
                (leftAfterCharge, true, true);
            (data.Magnet.Count, data.Magnet.IsInUse, data.Magnet.PowerUpCountDecrease) = (1, true, true);
        });
        var badge = Find<ExtraTimeAnimCanvasController>(play).SceneObject.Get<Canvas>();
        int before = LevelTimeManager.Instance.LevelTime;
        Assert.True(badge.Enabled);

        // The magnet, once started, owes nothing more for this level.
        Assert.True(play.Data.Magnet.PowerUpCountDecrease);

        play.Host.RunUntil(() => !badge.Enabled, withinSeconds: 5);
        // The clock may tick while the badge flies, so the gain may fall up to four seconds short
        // of the full bonus.
        Assert.InRange(LevelTimeManager.Instance.LevelTime - before, play.Data.ExtraTime.IterationCount - 4, play.Data.ExtraTime.IterationCount);
        Assert.False(play.Data.Magnet.PowerUpCountDecrease);
        // With a count of 0 the booster is disarmed after use; with 2 it stays armed.
        Assert.Equal(staysArmed, play.Data.ExtraTime.IsInUse);
    }

    [Fact]
    public void An_extra_gold_level_opens_with_the_bonus_banner_which_goes_by_itself()
    {
        using var play = new LevelPlay(GameType.Pellidor, level: 9, arrange: static data =>
        {
            data.RemoteGameData.SquidGameLevel = 5;
            data.RemoteGameData.BonusLevelsRepeatPeriod = 6;
            // Comes after both remote values, so that the level type is worked out from them.
            data.LevelProgress.RefreshLevelType();
        });
        Assert.Equal(LevelType.ExtraGoldConcept, play.Data.LevelProgress.LevelType);
        var banner = Find<BonusLevelTextAnimController>(play);

        Assert.Contains("BonusLevelStart", play.Events);
        Assert.True(banner.SceneObject.Get<Canvas>().Enabled);
        // Nothing is pressed here: running time alone must close the banner, which ends shrunk to
        // nothing.
        play.Host.RunUntil(() => !banner.SceneObject.Get<Canvas>().Enabled, withinSeconds: 3.1);
        Assert.Equal(Vector3.Zero, banner.bonusLevelRect.LocalScale);
    }

    /// <summary>
    /// Takes the first match among all scene objects and throws if there is none, so the result is
    /// never null.
    /// </summary>
    private static T Find<T>(LevelPlay play)
        where T : Behaviour =>
        play.Game.World.Scenes.AllObjects().Select(static node => node.Find<T>()).First(static found => found is not null)!;
}
