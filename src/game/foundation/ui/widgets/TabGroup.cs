using Orvane.Engine.Graphics;

namespace Orvane.UI;

/// <summary>A row of tabs, of which at most one is selected and has its panel shown.</summary>
public sealed class TabGroup : Behaviour
{
    private readonly List<TabButton> _tabButtons = [];

    public TabTransitionTypes transition { get; init; }

    public Color normalColor { get; init; } = Color.White;

    public Color highlightedColor { get; init; } = new(0.8f, 0.8f, 0.8f);

    public Color selectedColor { get; init; } = new(1, 0.5f, 0);

    public Color disabledColor { get; init; } = Color.Grey;

    public Sprite? normalSprite { get; init; }

    public Sprite? highlightedSprite { get; init; }

    public Sprite? selectedSprite { get; init; }

    public Sprite? disabledSprite { get; init; }

    /// <summary>In the order in which they registered.</summary>
    public IReadOnlyList<TabButton> tabButtons => _tabButtons;

    public TabButton? selectedTab { get; private set; }

    private List<TabButton> InteractibleTabs => _tabButtons.FindAll(static tab => tab.interactible);

    public void Subscribe(TabButton tabButton) => _tabButtons.Add(tabButton);

    public void OnTabEnter(TabButton tabButton)
    {
        ResetTabs();
        if (tabButton.interactible && tabButton != selectedTab)
            Dress(tabButton, highlightedColor, highlightedSprite);
    }

    public void OnTabSelected(TabButton tabButton)
    {
        if (tabButton.interactible)
            SelectTab(tabButton);
    }

    public void OnTabExit(TabButton tabButton) => ResetTabs();

    /// <summary>Gives every tab but the selected one its idle look.</summary>
    public void ResetTabs()
    {
        foreach (var tab in _tabButtons.Where(tab => tab != selectedTab))
        {
            if (tab.interactible)
                Dress(tab, normalColor, normalSprite);
            else
                Dress(tab, disabledColor, disabledSprite);
        }
    }

    public void SelectTab(TabButton tabButton)
    {
        selectedTab?.DeSelect();
        selectedTab = tabButton;
        tabButton.Select();
        ResetTabs();
        Dress(tabButton, selectedColor, selectedSprite);
        ShowOnly(tabButton.panelToOpen);
    }

    /// <summary>First by its place among its siblings, not by when it registered.</summary>
    public void SelectFirstAvaibleTab() =>
        SelectOrHideAll(InteractibleTabs.MinBy(static tab => tab.SceneObject.SiblingIndex));

    public void SelectNextTab() => SelectFollowing(InteractibleTabs);

    public void SelectPreviousTab() => SelectFollowing([.. Enumerable.Reverse(InteractibleTabs)]);

    protected override void OnStart() => SelectFirstAvaibleTab();

    /// <summary>Selects the tab after the selected one in this list, or else the list's first.</summary>
    private void SelectFollowing(List<TabButton> tabs)
    {
        if (selectedTab is null)
            SelectFirstAvaibleTab();
        else
            SelectOrHideAll(tabs.ElementAtOrDefault(tabs.IndexOf(selectedTab) + 1) ?? tabs.FirstOrDefault());
    }

    private void SelectOrHideAll(TabButton? tab)
    {
        ResetTabs();
        if (tab is null)
            ShowOnly(panel: null);
        else
            SelectTab(tab);
    }

    private void ShowOnly(SceneObject? panel)
    {
        // By index: a panel that is switched on for the first time may bring tabs of its own.
        for (int i = 0; i < _tabButtons.Count; i++)
            _tabButtons[i].panelToOpen?.IsActive = _tabButtons[i].panelToOpen == panel;
    }

    private void Dress(TabButton tab, Color color, Sprite? sprite)
    {
        if (transition == TabTransitionTypes.ColorTint)
            tab.backgroundImage.Color = color;
        else if (sprite is not null)
            tab.backgroundImage.Sprite = sprite;
    }
}
