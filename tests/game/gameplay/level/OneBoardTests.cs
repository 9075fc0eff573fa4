/*
 * Plays the Zembric edition as a player would, by clicking buttons and dropping toys on the
 * matcher, from the policy of the first run to wins, chests and restarts. Each test owns a
 * HatchLevel, and nothing follows from a click or a drop until its host is run for some time.
 * WaitForBoard then brings the test to the next playable board. Since this edition has a single
 * board and no menu, the tests mainly compare what a fresh board must reset, such as toys and
 * level number, with what it must keep, such as lives.
 */
using Orvane.Content;
using Orvane.Content.Props;
using Orvane.Content.Scenes;
using Orvane.Core;
using Orvane.Levels;
using Orvane.Tests.Screens;
using Orvane.Toys;
using Orvane.UI;
using Orvane.UI.Animations;
using Orvane.Workbench.Play;

namespace Orvane.Tests.Gameplay;

/// <summary>Zembric from its first run: Tavrin's policy, straight into the hatch level, and its one board again and again.</summary>
public sealed class OneBoardTests
{
    [Fact]
    public void The_first_run_asks_with_Tavrins_policy_and_its_links_and_goes_on_to_the_level_with_Tavrins_popups()
    {
        // Without agreement the loader stops at the policy scene, so only the first scene and the
        // policy are loaded.
        using var level = new HatchLevel(agree: false);
        Assert.True(level.Policy.IsOpen);
        Assert.Contains("<link", level.Policy.SceneObject.FindInChildren<ConsentPopupController>()!.consentText.Text);
        Assert.Equal([ScenePaths.Master, ScenePaths.Policy], level.Loaded);

        level.Click(level.Policy.positiveButton!);
        level.Host.RunSeconds(1);

        // The policy scene has left the list, and no loading scene or menu comes between it and
        // the level.
        Assert.Equal(
            [
                ScenePaths.Master, ScenePaths.ThirdParties, ScenePaths.PopupsTavrin, ScenePaths.Game,
                ScenePaths.GameUIZembric, ScenePaths.BoardZembric,
            ],
            level.Loaded);
        Assert.True(HatchLevel.IsOpen(PopupKeys.AdmostConsent));
    }

    [Fact]
    public void A_won_board_starts_again_as_level_one_at_no_cost_in_lives_without_the_hand_and_is_won_again()
    {
        using var level = new HatchLevel();
        // Lives are read once, before both wins, so a loss in either round shows. Gold is read
        // again in each round, because every win adds GoldRevenue to it.
        int lives = level.Data.Life.Amount;
        Assert.Equal(8, level.Toys.Count);

        // The second round shows that the board laid after a win can be played to its end too, not
        // merely that it appears.
        for (int win = 1; win <= 2; win++)
        {
            int gold = level.Data.Gold.Amount;
            int stars = WinTheBoard(level);
            level.WaitForBoard();

            Assert.True(stars > 0, $"win {win}");
            Assert.Equal(gold + level.Data.Revenue.GoldRevenue, level.Data.Gold.Amount);
            Assert.Equal(8, level.Toys.Count);
            Assert.Equal(1, level.Data.LevelProgress.CurrentLevel);
            Assert.Equal(lives, level.Data.Life.Amount);
            Assert.False(HatchLevel.IsOpen(PopupKeys.PowerUpChoice));
            Assert.False(level.Hand.IsShown);
            Assert.True(level.OnLevelScreen<PauseButtonController>().Single().pauseButtonCanvas.Enabled);
            Assert.DoesNotContain(ScenePaths.ShowcaseTavrin, level.Loaded);
        }
    }

    [Fact]
    public void A_merged_pair_sinks_through_the_parted_doors_down_among_the_turning_blades_and_is_gone()
    {
        using var level = new HatchLevel();
        var cutting = level.Find<ToyShredZone>();
        Assert.Same(cutting, level.Matcher.toyShredZone);
        var blade = level.Find<ShredderBladeMover>().rightBlades[0];
        var bladeBefore = blade.LocalRotation;
        var door = level.Find<NewHatchAnimationController>().SceneObject.FindNamed("Right door")!.Transform;
        // The scene objects are kept rather than the toys, because the loop below asks them
        // whether they are still alive after the merge.
        var pair = level.Toys.GroupBy(static toy => toy.ToyMetadata.ToyId).First().Select(static toy => toy.SceneObject)
            .ToList();

        level.DropOnMatcher(pair[0].Transform);
        level.Host.RunSeconds(0.6);
        level.DropOnMatcher(pair[1].Transform);
        // Both start at the far end of their range, so the first sample always replaces them.
        var (lowest, widest) = (float.MaxValue, 0f);
        // The condition also does the measuring: every time it is asked, it notes the lowest point
        // of the toys still alive and the widest stand of the door. Measuring afterwards would be
        // too late, as the toys are gone by then.
        level.Host.RunUntil(
            () =>
            {
                foreach (var toy in pair.Where(static toy => toy.IsAlive))
                    lowest = MathF.Min(lowest, toy.Transform.Position.Y);
                widest = MathF.Max(widest, door.LocalPosition.X);
                return !pair.Any(static toy => toy.IsAlive);
            },
            withinSeconds: 5);

        // The range has no lower end: the pair has to get at least as low as the shredding zone,
        // however far below it falls.
        Assert.InRange(lowest, float.MinValue, cutting.Transform.Position.Y);
        Assert.InRange(widest, 0.9f * Hatch.Radius, float.MaxValue);
        Assert.NotEqual(bladeBefore, blade.LocalRotation);
        Assert.Equal(6, level.Toys.Count);
    }

    [Fact]
    public void A_full_chest_at_the_end_holds_the_board_back_until_its_claim_which_lays_one_fresh_level()
    {
        using var level = new HatchLevel();
        // The chest is filled before the win, so that it is due as soon as the level ends.
        level.Data.StarChest.Amount = level.Data.StarChest.Target;
        var board = level.World.Scenes.Loaded.Single(scene => scene.Path == ScenePaths.BoardZembric);
        int starts = 0;
        level.Find<GameplayController>().LevelStart += () => starts++;

        WinTheBoard(level);
        level.Host.RunUntil(() => HatchLevel.IsOpen(PopupKeys.StarChestOpen), 10);
        // Three idle seconds give a board that did not wait for the claim time to appear; there
        // must be no toys and no level start.
        level.Host.RunSeconds(3);
        Assert.Empty(level.Toys);
        Assert.Equal(0, starts);

        var chest = HatchLevel.Popups.GetPopupController(PopupKeys.StarChestOpen)!;
        level.Click(chest.SceneObject.FindInChildren<ChestOpener>()!.SceneObject.FindInChildren<ButtonWithJumpAnimation>()!);
        level.Host.RunSeconds(0.5);
        level.Click(HatchLevel.Popups.GetPopupController(PopupKeys.ChestRewardClaim)!.positiveButton!);
        level.WaitForBoard();

        // Still 0 although a new board lies there: this handler belongs to the first controller,
        // which must not start another level. The fresh one comes with a newly loaded scene, as
        // the next check shows.
        Assert.Equal(0, starts);
        Assert.NotSame(board, level.World.Scenes.Loaded.Single(scene => scene.Path == ScenePaths.BoardZembric));
        Assert.Equal(8, level.Toys.Count);
        Assert.Equal(1, level.Data.LevelProgress.CurrentLevel);
        Assert.False(chest.IsOpen || LevelTimeManager.IsGamePaused);
    }

    [Fact]
    public void A_chest_in_Zembric_gives_hints_the_one_booster_that_it_has_a_button_for()
    {
        using var level = new HatchLevel();
        var others = new[] { level.Data.FreezeTime, level.Data.Magnet, level.Data.ExtraTime };
        // The counts are copied into an array now, because the boosters themselves change; the
        // query at the end reads them anew.
        int[] before = [.. others.Select(booster => booster.Count)];
        int hints = level.Data.Hint.Count;
        const int Openings = 6;

        for (int opening = 0; opening < Openings; opening++)
        {
            // The chest is set to full again on each pass, so that every opening has a reward to
            // claim.
            level.Data.LevelChest.Amount = level.Data.LevelChest.Target;
            HatchLevel.Popups.Show(PopupKeys.LevelChestOpen, null, null, PopupOrder.Usual);
            level.Host.RunSeconds(0.5);
            var chest = HatchLevel.Popups.GetPopupController(PopupKeys.LevelChestOpen)!;
            level.Click(chest.SceneObject.FindInChildren<ChestOpener>()!.SceneObject.FindInChildren<ButtonWithJumpAnimation>()!);
            level.Host.RunSeconds(0.5);
            level.Click(HatchLevel.Popups.GetPopupController(PopupKeys.ChestRewardClaim)!.positiveButton!);
            level.WaitForBoard();
        }

        Assert.Equal(before, others.Select(booster => booster.Count));
        // Six openings have to bring between 12 and 24 hints in total, which is two to four for
        // each on average.
        Assert.InRange(level.Data.Hint.Count - hints, 2 * Openings, 4 * Openings);
    }

    [Fact]
    public void Replay_twice_and_home_in_the_pause_menu_each_lay_the_board_afresh_with_nothing_to_choose_first()
    {
        using var level = new HatchLevel();
        int lives = level.Data.Life.Amount;
        var pause = HatchLevel.Popups.GetPopupController(PopupKeys.Pause)!;
        var sure = HatchLevel.Popups.GetPopupController(PopupKeys.SecondThought)!;
        var board = level.World.Scenes.Loaded.Single(scene => scene.Path == ScenePaths.BoardZembric);

        // A second restart of one board asks for its toys while the first restart's are still loading.
        foreach (string button in new[] { "Replay", "Replay", "Home" })
        {
            // One toy goes into the matcher first, so that the restart has something to undo.
            // Counting by layer leaves that toy out, hence 7 of 8 below and all 8 again
            // afterwards.
            level.DropOnMatcher(level.Toys[0].Transform);
            level.Host.RunSeconds(0.6);
            Assert.Equal(7, level.Toys.Count(toy => toy.SceneObject.Layer == Layers.Toys));

            level.Click(level.OnLevelScreen<PauseButtonController>().Single().pauseButton);
            level.Host.RunSeconds(0.4);
            level.Click(pause.SceneObject.FindNamed($"{button} button")!.Get<ButtonWithJumpAnimation>());
            level.Host.RunSeconds(0.4);
            // Replay and Home both ask for a second confirmation, and nothing restarts until it is
            // given.
            level.Click(sure.positiveButton!);
            level.WaitForBoard();

            Assert.Equal(8, level.Toys.Count(toy => toy.SceneObject.Layer == Layers.Toys));
            Assert.Equal(Matcher.EmptySlotId, level.Matcher.ToyIdInFirstSlot);
            Assert.False(HatchLevel.IsOpen(PopupKeys.PowerUpChoice) || LevelTimeManager.IsGamePaused);
        }

        // Compared only after all three rounds: by then the board scene is another instance, and
        // none of the restarts has cost a life.
        Assert.NotSame(board, level.World.Scenes.Loaded.Single(scene => scene.Path == ScenePaths.BoardZembric));
        Assert.Equal(lives, level.Data.Life.Amount);
    }

    /// <summary>Drags every pair onto the hatch, and claims the stars.</summary>
    /// <returns>The stars that the level paid, before the claim.</returns>
    private static int WinTheBoard(HatchLevel level)
    {
        // The pairs are listed before the first drop, because each merge takes two toys out of
        // level.Toys.
        foreach (var pair in level.Toys.GroupBy(toy => toy.ToyMetadata.ToyId).ToList())
        {
            foreach (var toy in pair)
            {
                level.DropOnMatcher(toy.Transform);
                level.Host.RunSeconds(0.6);
            }

            level.Host.RunSeconds(1.5);
        }

        // Either of the two claim popups may appear, so the wait accepts both and the next
        // statement takes the button of the one that is open.
        level.Host.RunUntil(() => HatchLevel.IsOpen(PopupKeys.ClaimStar) || HatchLevel.IsOpen(PopupKeys.OldClaimStar), 20);
        var claim = HatchLevel.Popups.GetPopupController(
            HatchLevel.IsOpen(PopupKeys.ClaimStar) ? PopupKeys.ClaimStar : PopupKeys.OldClaimStar)!.negativeButton!;
        // An open popup does not mean that its button can be pressed yet, so the click waits until
        // it can.
        level.Host.RunUntil(() => Sight.CanPress(level.World, claim));
        int stars = level.Data.Stars.Amount;
        level.Click(claim);
        return stars;
    }
}
