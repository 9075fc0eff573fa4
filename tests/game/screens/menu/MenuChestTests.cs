/*
 * Fills one chest through the game's data, then follows it by clicks from the widget on the home
 * page through the opening popup to the claim popup. The data, the widget's text and the recorded
 * analytics are compared before and after. Each click needs the popup of the one before it, so the
 * frames and seconds run in between are part of the path.
 */
using System.Globalization;
using Orvane.Content;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;
using Orvane.UI.PageScroll;

namespace Orvane.Tests.Screens;

/// <summary>The chest widgets of the menu's home page, filled and opened as a player opens them.</summary>
public sealed class MenuChestTests
{
    [Theory]
    [InlineData(GameType.Pellidor, "StarChest", 1000, 2000)]
    [InlineData(GameType.Tavrin, "LevelChest", 2, 5)]
    public void A_full_chest_opens_from_its_widget_and_the_player_stays_in_the_menu_with_the_reward(
        GameType edition, string chestName, int amountAfter, int targetAfter)
    {
        using var menu = new MenuGame(edition).ToMenu();
        var chest = chestName == "StarChest" ? menu.Data.StarChest : menu.Data.LevelChest;
        var widget = menu.FindAll<ChestFillImageController>().Single(found => found.chest == chest
            && found.SceneObject.Name == $"{chestName} widget");
        var opener = widget.chestOpener.SceneObject.Get<Canvas>();
        Assert.Equal(($"0/{chest.Target}", 0f, false), (widget.text.Text, widget.mask.FillAmount, opener.Enabled));

        // The star chest is filled exactly and ends at 1000/2000. The level chest gets two more
        // than its target and ends at 2/5, so only the surplus stays in it.
        chest.Amount = chest.Target + (chest.ChestType == ChestType.LevelChest ? 2 : 0);
        menu.Host.RunFrames(2);
        Assert.True(opener.Enabled);
        Assert.Equal($"{chest.Amount}/{chest.Target}", widget.text.Text);

        var manager = menu.Menu;
        // Counted before the chest is opened, so that the same count at the end shows that the
        // claim did not bring up the menu a second time.
        int wentHome = menu.Sinks.Received.Count(IsMenuShown);
        int goldBefore = menu.Data.Gold.Amount;
        menu.Click(widget.chestOpener.SceneObject.FindInChildren<ButtonWithJumpAnimation>()!);
        menu.Host.RunSeconds(0.5);
        // Passes only if exactly one of the two popups is open, and hands that one back for the
        // steps below.
        var chestPopup = Assert.Single(
            new[] { PopupKeys.MenuStarChestOpen, PopupKeys.MenuLevelChestOpen }, MenuGame.IsOpen);
        // The popup has a ChestOpener of its own, apart from the widget's, and the reward comes
        // only after this second click.
        var inPopup = MenuGame.Controller(chestPopup).SceneObject.FindInChildren<ChestOpener>()!;
        menu.Click(inPopup.SceneObject.FindInChildren<ButtonWithJumpAnimation>()!);
        menu.Host.RunFrames(2);

        var claim = MenuGame.Controller(PopupKeys.ChestRewardClaim);
        Assert.True(claim.IsOpen);
        // The expected gold is read from the claim popup's label, so the check on the balance
        // holds whatever the amount is.
        int gold = int.Parse(
            claim.SceneObject.FindInChildren<ChestRewardClaimPopupController>()!.goldRewardCountText.Text,
            CultureInfo.InvariantCulture);
        menu.Click(claim.positiveButton!);
        menu.Host.RunSeconds(2);

        Assert.False(claim.IsOpen);
        Assert.False(MenuGame.IsOpen(chestPopup));
        Assert.Equal(goldBefore + gold, menu.Data.Gold.Amount);
        Assert.Equal((amountAfter, targetAfter), (chest.Amount, chest.Target));
        Assert.Equal(($"{amountAfter}/{targetAfter}", false), (widget.text.Text, opener.Enabled));
        Assert.Contains($"hosted open_chest chest_type='{(chestName == "StarChest" ? "star_chest" : "level_chest")}'",
            menu.Sinks.Received);

        // The same menu, and no way home taken: that is the claim of the end of a level.
        Assert.Equal(wentHome, menu.Sinks.Received.Count(IsMenuShown));
        Assert.True(menu.IsInMenu);
        Assert.Same(manager, menu.Menu);
        Assert.True(manager.IsRunning);
        Assert.Equal(1, menu.Find<PageScroller>().CurrentIndex);
    }

    private static bool IsMenuShown(string received) =>
        received.StartsWith("hosted show_main_menu", StringComparison.Ordinal);
}
