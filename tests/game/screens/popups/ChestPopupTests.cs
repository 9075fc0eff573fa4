/*
 * Checks how a full chest is opened in the menu game, what the reward popup shows and what the
 * player then gets. The helper at the end shows a chest popup, clicks its open button and returns
 * the reward-claim popup. The tests compare that popup's texts and picture with the stored gold,
 * booster and chest amounts before and after claiming. All tests act on the one menu held by the
 * instance, so the chest amounts must be set before the popup is opened.
 */
using System.Globalization;
using Orvane.Content;
using Orvane.Engine.Audio;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Tests.Screens;

/// <summary>The popups that open a full chest and show what came out of it, pressed as a player presses them.</summary>
public sealed class ChestPopupTests : IDisposable
{
    private readonly MenuGame _menu = new MenuGame().ToMenu();

    public void Dispose() => _menu.Dispose();

    private GameData Data => _menu.Data;

    [Fact]
    public void Each_opening_gives_two_to_four_of_one_booster_and_ten_to_twenty_nine_gold_as_the_claim_popup_showed()
    {
        var boosters = new[] { Data.Hint, Data.FreezeTime, Data.Magnet, Data.ExtraTime };
        HashSet<int> counts = [];
        HashSet<int> golds = [];
        for (int opening = 0; opening < 40; opening++)
        {
            // Two above the target, so that a chest that was emptied and one that only paid its
            // target end with different amounts: 0 against 2.
            Data.LevelChest.Amount = Data.LevelChest.Target + 2;
            int[] before = [.. boosters.Select(static booster => booster.Count)];
            int goldBefore = Data.Gold.Amount;

            var claim = Open(PopupKeys.LevelChestOpen);
            // The rewards are read from the texts before the claim is clicked, because the check
            // is that the player gets just what was shown.
            var shown = claim.SceneObject.FindInChildren<ChestRewardClaimPopupController>()!;
            int gold = int.Parse(shown.goldRewardCountText.Text, CultureInfo.InvariantCulture);
            int count = int.Parse(shown.powerUpRewardCountText.Text, CultureInfo.InvariantCulture);

            _menu.Click(claim.positiveButton!);
            _menu.Host.RunSeconds(0.5);
            Assert.False(claim.IsOpen);
            Assert.Equal(goldBefore + gold, Data.Gold.Amount);
            // Index pairs each booster with its position in the earlier counts, and Single then
            // fails if no booster or more than one has changed.
            var gained = boosters.Index().Where(entry => entry.Item.Count != before[entry.Index]).ToList();
            var (index, booster) = Assert.Single(gained);
            Assert.Equal(before[index] + count, booster.Count);
            Assert.Equal(booster.Sprite, shown.powerUpImage.Sprite);

            // The level chest keeps what it had beyond its target.
            Assert.Equal(2, Data.LevelChest.Amount);
            counts.Add(count);
            golds.Add(gold);
        }

        // The set of allowed values comes first: the counts drawn must lie within 2 to 4, but a
        // run of forty need not draw each of them.
        Assert.Subset(new HashSet<int> { 2, 3, 4 }, counts);
        Assert.All(golds, static gold => Assert.InRange(gold, 10, 29));
        Assert.Contains("hosted open_chest chest_type='level_chest'", _menu.Sinks.Received);
    }

    [Fact]
    public void The_open_button_shows_while_the_chest_is_full_and_the_bar_shows_the_last_step_of_a_growing_target()
    {
        var controller = MenuGame.Controller(PopupKeys.StarChestOpen);
        var widget = controller.SceneObject.FindInChildren<ChestFillImageController>()!;
        var opener = widget.chestOpener.SceneObject.Get<Canvas>();

        Data.StarChest.Target = 3000;
        Data.StarChest.Amount = 2500;
        // The text gives the whole amount, yet the fill is 0.5 and not 2500/3000 = 0.83. The bar
        // covers only the last stretch of the target: from 2000 to 3000, 2500 lies halfway.
        Assert.Equal((0.5f, "2500/3000", false), (widget.mask.FillAmount, widget.text.Text, opener.Enabled));

        Data.StarChest.Amount = 3000;
        Assert.True(opener.Enabled);

        Data.LevelChest.Amount = 2;
        var plain = MenuGame.Controller(PopupKeys.LevelChestOpen).SceneObject.FindInChildren<ChestFillImageController>()!;
        // The level chest is filled by the plain ratio of amount to target, unlike the star chest
        // above.
        Assert.Equal((2f / Data.LevelChest.Target, $"2/{Data.LevelChest.Target}"), (plain.mask.FillAmount, plain.text.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_closes_the_chest_popup_and_sounds_only_while_sound_is_on(bool isSoundOn)
    {
        Data.Settings.IsSoundOn = isSoundOn;
        Data.StarChest.Amount = Data.StarChest.Target;
        var chest = MenuGame.Controller(PopupKeys.StarChestOpen);

        var claim = Open(PopupKeys.StarChestOpen);

        Assert.False(chest.IsOpen);
        Assert.True(claim.IsOpen);
        // The sound is looked for on the chest popup, which by now is closed and must still be
        // playing it.
        Assert.Equal(isSoundOn, chest.SceneObject.Find<AudioSource>()!.IsPlaying);
    }

    /// <returns>The reward-claim popup that the open button showed.</returns>
    private PopupController Open(Popup chest)
    {
        PopupManager.Instance.Show(chest, null, null, PopupOrder.Usual);
        // Gives the popup time to open before its button is clicked.
        _menu.Host.RunSeconds(0.5);
        var controller = MenuGame.Controller(chest);
        _menu.Click(controller.SceneObject.FindInChildren<ChestOpener>()!.SceneObject.FindInChildren<ButtonWithJumpAnimation>()!);
        // Two frames are enough for the claim popup to be shown, so callers get it just after it
        // has appeared.
        _menu.Host.RunFrames(2);
        return MenuGame.Controller(PopupKeys.ChestRewardClaim);
    }
}
