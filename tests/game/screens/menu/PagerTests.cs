/*
 * Moves the pager by drags over a bare spot of the page, by page buttons and by direct calls, then
 * compares its index and content offset. Pages count from 0, with the shop at 0, home at 1 and the
 * leaderboard at 2, and a page at rest has an offset of minus its index times the page width.
 * Visits are read from the recorded analytics, which some tests clear first so that only later
 * ones count.
 */
using Orvane.Content;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;
using Orvane.UI.PageScroll;

namespace Orvane.Tests.Screens;

/// <summary>The main menu's three pages, moved by drags and by the row of page buttons.</summary>
public sealed class PagerTests : IDisposable
{
    /// <summary>
    /// Built anew for each test, since the framework makes an instance per test; the game therefore
    /// opens on home, where the drags below begin.
    /// </summary>
    private readonly MenuGame _menu = new MenuGame().ToMenu();

    public void Dispose() => _menu.Dispose();

    private PageScroller Pager => _menu.Find<PageScroller>();

    /// <summary>A point of the page that no widget covers, over the logo's lower edge.</summary>
    private Vector2 Empty => new(_menu.Game.World.Screen.Size.X / 2, _menu.Game.World.Screen.Size.Y * 0.62f);

    /// <summary>
    /// Drags are given in screen pixels, so a page is as wide as the screen here. Offsets are
    /// compared with the pager's own PageWidth instead.
    /// </summary>
    private float PageWidthOnScreen => _menu.Game.World.Screen.Size.X;

    private static string[] HostedVisits(MenuGame menu) =>
        [.. menu.Sinks.Received.Where(static line => line.StartsWith("hosted navigate_", StringComparison.Ordinal))];

    /// <summary>Whether each page button shows its name, as the chosen one does.</summary>
    private static bool[] TitlesShown(IEnumerable<ButtonWithJumpAnimation> buttons) =>
        [.. buttons.Select(static button => button.SceneObject.Find<BottomRowButton>()?.titleText?.Enabled
            ?? button.SceneObject.Find<BottomRowButton_Tavrin_v2>()!.titleText!.Enabled)];

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void The_menu_opens_on_home_once_and_each_page_button_goes_to_its_page_and_stands_up(GameType edition)
    {
        using var menu = new MenuGame(edition).ToMenu();
        var pager = menu.Find<PageScroller>();
        // The buttons come in the order of the pages, so index 0 is the shop's and the titles can
        // be compared as a row of three.
        var buttons = menu.FindAll<ButtonWithJumpAnimation>().Where(IsPageButton).ToList();
        Assert.Equal((1, -pager.PageWidth), (pager.CurrentIndex, pager.ContentX));
        Assert.Equal([false, true, false], TitlesShown(buttons));
        Assert.Equal(["hosted navigate_home count=1"], HostedVisits(menu));
        menu.Sinks.Received.Clear();

        menu.Click(buttons[0]);
        // Three frames are enough for the index and the title to change, but not for the slide to
        // end, which is why the offset must not be 0 yet.
        menu.Host.RunFrames(3);
        Assert.Equal(0, pager.CurrentIndex);
        Assert.NotEqual(0, pager.ContentX);
        Assert.Equal([true, false, false], TitlesShown(buttons));

        // One page takes half a second, even while game time stands still.
        menu.Game.World.Time.Scale = 0;
        menu.Host.RunSeconds(0.5);
        Assert.Equal(0, pager.ContentX, 0.01);
        Assert.Equal(["hosted navigate_shop count=1"], HostedVisits(menu));
    }

    /// <summary>
    /// From home, a drag of 0.05 either way falls short of a tenth and springs back to page 1.
    /// Leftward, -0.15 goes to page 2 and -0.9 gets no further; rightward, 0.4 goes to page 0.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(-0.05f, 1)]
    [InlineData(-0.15f, 2)]
    [InlineData(-0.9f, 2)]
    [InlineData(0.4f, 0)]
    public void A_drag_moves_one_page_at_most_once_it_covers_a_tenth_of_one(float pages, int shown)
    {
        Drag(pages);
        _menu.Host.RunSeconds(1);

        Assert.Equal(shown, Pager.CurrentIndex);
        Assert.Equal(-Pager.PageWidth * shown, Pager.ContentX, 0.5);
    }

    [Fact]
    public void Beyond_the_first_page_a_drag_moves_nothing()
    {
        Drag(0.5f);
        _menu.Host.RunSeconds(1);
        Assert.Equal(0, Pager.CurrentIndex);

        // The pointer is held down while the offset is read, because after a release the pager
        // would settle and hide any movement. The release at the end finishes the drag.
        _menu.Host.Press(Empty);
        _menu.Host.MovePointer(Empty + new Vector2(PageWidthOnScreen * 0.3f, 0));
        _menu.Host.RunFrame();
        Assert.Equal(0, Pager.ContentX);
        _menu.Host.Release(Empty + new Vector2(PageWidthOnScreen * 0.3f, 0));
    }

    [Fact]
    public void The_leaderboard_asks_for_an_avatar_the_first_time_only()
    {
        _menu.Data.PlayerProfile.IsSelectAvatar = false;

        Drag(-0.5f);
        _menu.Host.RunSeconds(1);
        Assert.True(MenuGame.IsOpen(PopupKeys.AvatarSelection));
        // The flag is set once the popup has been offered, before any avatar is picked.
        Assert.True(_menu.Data.PlayerProfile.IsSelectAvatar);
        Assert.Contains("hosted navigate_leaderboard count=1", _menu.Sinks.Received);

        // Closed without a choice, so the second visit shows that the offer alone keeps the popup
        // from coming back.
        _menu.Click(MenuGame.Controller(PopupKeys.AvatarSelection).negativeButton!);
        _menu.Host.RunSeconds(1);
        Drag(0.5f);
        _menu.Host.RunSeconds(1);
        Drag(-0.5f);
        _menu.Host.RunSeconds(1);
        Assert.Equal(2, Pager.CurrentIndex);
        Assert.False(MenuGame.IsOpen(PopupKeys.AvatarSelection));
    }

    [Fact]
    public void The_layout_check_lays_the_pages_out_again_only_where_they_no_longer_fit()
    {
        var content = Pager.SceneObject;
        _menu.Sinks.Received.Clear();
        // The check runs as the component is added. Three pages still fit, so no new visit is
        // recorded.
        content.Add(new PageScrollerEditorDisplayAdaptor());
        Assert.Empty(HostedVisits(_menu));

        // The pager is moved off home first, so that its return to page 1 after the new layout can
        // be seen.
        Pager.OnScrollButtonClicked(0);
        _menu.Host.RunSeconds(1);
        content.CreateElement("Fourth page");
        content.Add(new PageScrollerEditorDisplayAdaptor());

        Assert.Equal(Pager.PageWidth * 4, Pager.Rect.SizeDelta.X);
        Assert.Equal((1, -Pager.PageWidth), (Pager.CurrentIndex, Pager.ContentX));
    }

    /// <summary>
    /// The editions use different classes for the buttons in the bottom row, and either one marks a
    /// page button.
    /// </summary>
    private static bool IsPageButton(ButtonWithJumpAnimation button) =>
        button.SceneObject.Find<BottomRowButton>() is not null
        || button.SceneObject.Find<BottomRowButton_Tavrin_v2>() is not null;

    /// <param name="pages">Rightward, in page widths.</param>
    private void Drag(float pages) =>
        _menu.Host.Drag(Empty, Empty + new Vector2(PageWidthOnScreen * pages, 0), frames: 12);
}
