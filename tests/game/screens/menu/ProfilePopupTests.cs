/*
 * Opens the popups about the player and the player's consent, works them by taps and typed keys,
 * and checks the game's data, the sprites and texts shown and the pages opened. Tests on settings
 * and avatars start from ToMenu, which accepts the policy and the advertising question. Those
 * about the two questions start the game themselves, so that the popups are still open. Restarts
 * show which answers are kept.
 */
using Orvane.Content;
using Orvane.Engine.Input;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.LeaderBoard;
using Orvane.UI;
using Orvane.UI.PageScroll;

namespace Orvane.Tests.Screens;

/// <summary>
/// The menu's settings and avatar popups, the links of the first run's policy popup, and the advertising question.
/// </summary>
public sealed class ProfilePopupTests
{
    [Fact]
    public void Settings_switch_sounds_open_the_games_own_pages_and_give_the_button_back_when_closed()
    {
        using var menu = new MenuGame().ToMenu();
        var settingsButton = menu.Menu.settingsPopupButtonWithJumpAnimation;
        menu.Sinks.Received.Clear();

        menu.Click(settingsButton);
        menu.Host.RunSeconds(0.5);
        var settings = menu.Find<SettingsMenu>();
        Assert.True(MenuGame.IsOpen(PopupKeys.Settings));
        // The button is locked while its popup is open, and the end of the test checks that
        // closing the popup frees it again.
        Assert.False(settingsButton.Interactable);
        Assert.Equal("v1.0.0", settings.versionText.Text);
        Assert.Contains("hosted click_settings_button count=1", menu.Sinks.Received);

        // The state is read first, so the test holds whichever way sounds are set at the start: if
        // they were on, the button must now show the soundOff sprite.
        bool wasOn = menu.Data.Settings.IsSoundOn;
        menu.Click(settings.soundButton);
        menu.Host.RunFrames(2);
        Assert.Equal(!wasOn, menu.Data.Settings.IsSoundOn);
        Assert.Same(wasOn ? settings.soundOff : settings.soundOn, settings.soundButton.Sprite);

        // A switch changed elsewhere, as on the pause popup, shows here too.
        menu.Data.Settings.IsVibrationOn = false;
        Assert.Same(settings.vibrationOff, settings.vibrationButton.Sprite);

        // Privacy is opened before the terms, and the list of opened links below is compared in
        // that order.
        menu.Click(Labelled(menu, "Privacy"));
        menu.Host.RunFrames(2);
        menu.Click(Labelled(menu, "Terms"));
        menu.Host.RunFrames(2);
        Assert.Equal(["privacy.html", "terms.html"], menu.Game.OpenedLinks.Select(static link => Path.GetFileName(link.LocalPath)));
        // The links lead to files on the disk, so their LocalPath can be checked for existence.
        Assert.All(menu.Game.OpenedLinks, static link => Assert.True(File.Exists(link.LocalPath)));

        menu.Click(MenuGame.Controller(PopupKeys.Settings).negativeButton!);
        menu.Host.RunSeconds(0.5);
        Assert.False(MenuGame.IsOpen(PopupKeys.Settings));
        Assert.True(settingsButton.Interactable);
    }

    [Fact]
    public void An_avatar_is_kept_as_soon_as_it_is_tapped_and_the_popup_shows_it_and_the_name_again()
    {
        using var menu = new MenuGame().ToMenu();

        // Every way to the popup passes the leaderboard, whose first visit marks the choice as offered.
        menu.Data.PlayerProfile.IsSelectAvatar = true;
        menu.Menu.ChangeAvatar();
        menu.Host.RunSeconds(0.5);
        var popup = menu.Find<AvatarSelectionPopup>();
        var avatars = menu.Data.PlayerProfile.PlayerAvatars;
        Assert.Equal(avatars.Count, popup.spawnedSprites.Count);

        // The cells stand in the order of PlayerAvatars, so cell 2 must give the id and the sprite
        // of avatars[2].
        var chosen = popup.spawnedSprites[2];
        menu.Click(chosen.Get<Image>());
        menu.Host.RunFrames(2);
        Assert.Equal(avatars[2].id, menu.Data.PlayerProfile.UserAvatar.id);
        Assert.Equal(avatars[2].sprite, popup.playerAvatarImage.Sprite);
        Assert.Equal([2], Marked(popup));

        // The click gives the field the focus, emptying it leaves only the typed letters as the
        // name, and Enter hands the name over to the profile.
        menu.Click(popup.usernameField);
        menu.Host.RunFrame();
        popup.usernameField.Text = "";
        menu.Host.Type("Wren");
        menu.Host.PressKey(Key.Enter);
        menu.Host.RunFrames(2);
        Assert.Equal("Wren", menu.Data.PlayerProfile.UserName);

        menu.Click(MenuGame.Controller(PopupKeys.AvatarSelection).negativeButton!);
        menu.Host.RunSeconds(0.5);
        // The player's cards on the boards follow at once; the top row's, hidden until that page, as it comes.
        foreach (var board in menu.FindAll<UserLeaderboardManager>())
        {
            var card = board.SceneObject.Get<LeaderboardUIController>().currentLeaderboardCard;
            Assert.Equal(("Wren", avatars[2].sprite), (card.AvatarNameText.Text, card.AvatarImage.Sprite));
        }

        menu.Restart();
        menu.Menu.ChangeAvatar();
        menu.Host.RunSeconds(0.5);
        // The restart builds the menu again, so the popup found earlier belongs to the old scenes
        // and a new one must be looked up.
        popup = menu.Find<AvatarSelectionPopup>();
        Assert.Equal("Wren", popup.usernameField.Text);
        Assert.Equal([2], Marked(popup));
        Assert.Equal(avatars[2].sprite, popup.playerAvatarImage.Sprite);
    }

    [Fact]
    public void The_top_rows_name_is_shown_as_typed_and_cut_to_fit()
    {
        // Holds a colour tag and is long, so one name serves both to show that tags are not read
        // as markup and to force the shortening.
        const string Tagged = "<color=red>Wrenfield of the Long Marsh Road</color>";
        using var menu = new MenuGame().ToMenu();
        menu.Data.PlayerProfile.UserName = Tagged;

        // The top row shows the player once the leaderboard has.
        menu.Find<PageScroller>().OnScrollButtonClicked(2);
        menu.Host.RunSeconds(1);
        var name = menu.Find<PlayerAvatarAmountTextController>().avatarName;
        // Text and PlainText both keep the full name, tags included. The shortening shows only in
        // IsShortened, not in the stored text.
        Assert.Equal((Tagged, Tagged), (name.Text, name.PlainText));
        Assert.True(name.IsShortened);
    }

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    [InlineData(GameType.Zembric)]
    public void A_tap_on_a_link_of_the_policy_opens_that_page_and_a_tap_beside_the_links_opens_nothing(GameType edition)
    {
        // ToMenu is not used here, because it would accept the policy and close the popup whose
        // links are tested.
        using var menu = new MenuGame(edition);
        menu.Game.Start();
        menu.Host.RunSeconds(0.5);
        var policy = menu.FindAll<ConsentPopupController>().Single(popup => popup.popupController.IsOpen);
        var text = policy.consentText;
        Assert.Contains(PointsOf(text), point => text.LinkAt(point) == "page:privacy");

        // The tap beside the links comes first, while the list of opened links is still empty; the
        // later check for a single link relies on that.
        var plain = PointsOf(text).First(point => text.LinkAt(point) is null);
        menu.Host.Click(plain);
        menu.Host.RunFrames(2);
        Assert.Empty(menu.Game.OpenedLinks);

        var terms = PointsOf(text).First(point => text.LinkAt(point) == "page:terms");
        menu.Host.Click(terms);
        menu.Host.RunFrames(2);
        Assert.Equal("terms.html", Path.GetFileName(Assert.Single(menu.Game.OpenedLinks).LocalPath));
        // Following a link is not consent: the popup stays open and the policy is not accepted.
        Assert.True(policy.popupController.IsOpen);
        Assert.False(menu.Data.Policies.IsAccepted);
    }

    [Fact]
    public void The_advertising_question_is_asked_until_it_is_answered_and_a_no_is_kept()
    {
        // Only the policy is accepted by hand here, since ToMenu would also say yes to the
        // advertising question.
        using var menu = new MenuGame();
        menu.Game.Start();
        menu.Host.RunSeconds(0.5);
        menu.Click(menu.FindAll<ConsentPopupController>().Single(popup => popup.popupController.IsOpen)
            .popupController.positiveButton!);
        menu.Host.RunUntil(() => menu.IsInMenu && MenuGame.IsOpen(PopupKeys.AdmostConsent), withinSeconds: 20);
        // PolicyAgree is -1 until the question is answered, and a no turns it into 0. The two must
        // differ, or the restart could not tell a refusal from a question still open.
        Assert.Equal(-1, menu.Data.UserData.PolicyAgree);
        menu.Host.RunSeconds(0.5);

        menu.Click(MenuGame.Controller(PopupKeys.AdmostConsent).negativeButton!);
        menu.Host.RunSeconds(0.5);
        Assert.False(MenuGame.IsOpen(PopupKeys.AdmostConsent));
        Assert.Equal(0, menu.Data.UserData.PolicyAgree);

        menu.Restart();
        // Two more seconds give the question time to appear, so its absence means something.
        menu.Host.RunSeconds(2);
        Assert.False(MenuGame.IsOpen(PopupKeys.AdmostConsent));
        Assert.Equal(0, menu.Data.UserData.PolicyAgree);
    }

    /// <summary>
    /// The word sits on a label somewhere below the button, so the whole subtree is searched. The
    /// text must match exactly, and First throws if no button has it.
    /// </summary>
    private static ButtonWithJumpAnimation Labelled(MenuGame menu, string word) =>
        menu.FindAll<ButtonWithJumpAnimation>().First(button => button.SceneObject.SelfAndDescendants().Any(part =>
            part.Find<Label>() is { } label && label.Text == word));

    /// <summary>
    /// The mark is the image on a cell's first child, and a cell counts as chosen while that image
    /// is enabled. Returning each marked index lets a test see that no second cell is marked.
    /// </summary>
    private static int[] Marked(AvatarSelectionPopup popup) =>
        [.. popup.spawnedSprites.Index().Where(static cell => cell.Item.Children[0].Get<Image>().Enabled)
            .Select(static cell => cell.Index)];

    /// <summary>A grid of points over a text, line by line from its top, in screen pixels.</summary>
    private static IEnumerable<Vector2> PointsOf(Label text)
    {
        // The grid is laid in the text's own coordinates, where the top has the greatest Y, and
        // each point is turned into screen pixels only as it is handed out.
        var box = text.Rect.LocalRect;
        for (float y = box.Max.Y - 4; y > box.Min.Y; y -= 6)
        {
            // Points start 4 units in from the edge and stand 6 apart: a box from 0 to 20 gives 4,
            // 10 and 16. They are made one at a time, so a search with First stops at its first
            // hit.
            for (float x = box.Min.X + 4; x < box.Max.X; x += 6)
                yield return text.Rect.ToScreenPoint(new Vector2(x, y));
        }
    }
}
