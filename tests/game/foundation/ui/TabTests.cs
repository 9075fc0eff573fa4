/*
 * Checks how a tab group colours its tabs, opens their panels and steps between them. Build loads
 * a canvas with the group and one tab for each flag, tied to a panel named after its index. The
 * tests click, move the pointer or call the group, then read the tabs' images and OpenPanels,
 * which joins the names of the active panels, so "2" means that panel 2 alone is open.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Tests.Foundation;

public sealed class TabTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Tabs_show_their_state_as_the_pointer_passes_and_clicks()
    {
        var group = Build(new TabGroup(), false, true, true);
        var tabs = group.tabButtons;
        List<string> heard = [];
        tabs[1].onTabDeselected.Bind(() => heard.Add("left 1"));
        tabs[2].onTabSelected.Bind(() => heard.Add("chose 2"));

        // Tab 0 is not interactible, so tab 1 was selected on loading. The click changes nothing,
        // and tab 1 keeps its selected colour under the pointer.
        _host.Click(tabs[0].Rect.ScreenCenter);
        _host.MovePointer(tabs[1].Rect.ScreenCenter);
        Assert.Equal([group.disabledColor, group.selectedColor, group.normalColor], Colours());

        _host.MovePointer(tabs[2].Rect.ScreenCenter);
        Assert.Equal(group.highlightedColor, Colours()[2]);
        _host.MovePointer(Vector2.One);
        Assert.Equal(group.normalColor, Colours()[2]);

        _host.Click(tabs[2].Rect.ScreenCenter);
        Assert.Equal([group.disabledColor, group.normalColor, group.selectedColor], Colours());
        Assert.Equal("2", OpenPanels(group));
        Assert.Equal(["left 1", "chose 2"], heard);

        Color[] Colours() => [.. tabs.Select(tab => tab.backgroundImage.Color)];
    }

    [Fact]
    public void Stepping_wraps_round_and_passes_over_tabs_that_are_not_interactible()
    {
        var group = Build(new TabGroup(), true, false, true, true);
        Action next = group.SelectNextTab, previous = group.SelectPreviousTab;

        // The steps run in order on one group, starting at tab 0. Tab 1 is passed over, so next
        // gives 2, 3 and round to 0, and previous gives 3, 2, 0.
        var opened = Array.ConvertAll([next, next, next, previous, previous, previous], step =>
        {
            step();
            return OpenPanels(group);
        });
        Assert.Equal(["2", "3", "0", "3", "2", "0"], opened);

        // The first tab is found by sibling order and not by its index in tabButtons, so tab 3 now
        // comes before tab 0.
        group.tabButtons[3].SceneObject.SiblingIndex = 0;
        group.SelectFirstAvaibleTab();
        Assert.Equal("3", OpenPanels(group));
    }

    [Fact]
    public void With_no_interactible_tab_nothing_is_selected_or_shown()
    {
        var locked = Sprite.FromSvg("locked", static () => "");
        var group = new TabGroup { transition = TabTransitionTypes.SpriteSwap, disabledSprite = locked };
        var image = Build(group, false, false).tabButtons[0].backgroundImage;

        Assert.Equal((null, ""), (group.selectedTab, OpenPanels(group)));
        Assert.Equal((locked, Color.White), (image.Sprite, image.Color));
    }

    private static string OpenPanels(TabGroup group) =>
        string.Concat(group.tabButtons.Select(tab => tab.panelToOpen!).Where(panel => panel.IsActive));

    private TabGroup Build(TabGroup group, params bool[] interactible)
    {
        _host.Load(scene =>
        {
            var row = scene.CreateCanvas("Tabs");
            row.Add(group);
            for (int i = 0; i < interactible.Length; i++)
            {
                // Tabs 100 wide at steps of 120 leave gaps of 20, so a pointer at one centre
                // touches no other tab.
                var tab = row.CreateElement("Tab", new Vector2(100), new Vector2(120 * i, 0));
                tab.Add(new Image());
                var panel = scene.Create($"{i}");
                tab.Add(new TabButton { tabGroup = group, interactible = interactible[i], panelToOpen = panel });
            }
        });
        return group;
    }
}
