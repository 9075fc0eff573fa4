/*
 * Turns a page index into the state of the whole bottom row. PageScroller enters through
 * OnPageScrolled when it lays out the pages and through ActivateButtonImage when the page changes,
 * and both lead to TriggerButtons. That moves the marker if enabled, updates the button list of
 * the current game type, then counts the visit.
 */
using Orvane.Analytics;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Enums;

namespace Orvane.UI.PageScroll;

/// <summary>The row of page buttons under the menu: the chosen one stands up, the others sit down.</summary>
public sealed class BottomRowController : Behaviour
{
    private static readonly string[] PageEvents = ["navigate_shop", "navigate_home", "navigate_leaderboard"];

    public required UserData userData { get; init; }

    public IReadOnlyList<BottomRowButton> buttonsPellidor { get; init; } = [];

    public IReadOnlyList<BottomRowButton_Tavrin_v2> buttons_Tavrin_v2 { get; init; } = [];

    /// <summary>Where the selection marker stands for each page.</summary>
    public IReadOnlyList<Vector2> position { get; init; } = [];

    public RectTransform? SubSelectedBg { get; init; }

    public float duration { get; init; } = 0.1f;

    public bool SubSelectedBgMoveEnable { get; init; }

    public void OnPageScrolled(int index) => TriggerButtons(index);

    public void ActivateButtonImage(int index) => TriggerButtons(index);

    /// <summary>
    /// Without a SubSelectedBg the whole chain is skipped and position is not read; with one,
    /// position needs an entry for index or the lookup throws.
    /// </summary>
    public void SubSelectedBgMove(int index) =>
        SubSelectedBg?.TweenAnchoredPosition(position[index], duration).OnRealTime();

    /// <summary>Counts a visit to a page, however the player got there.</summary>
    public void SendEvent(int index)
    {
        // An index outside 0 to 2 is dropped, so a fourth page, index 3, would count nothing.
        if (index >= 0 && index < PageEvents.Length)
            EventKeyController.Instance.SendCountedEvent(PageEvents[index]);
    }

    private static void Select<T>(IReadOnlyList<T> buttons, int index, Action<T> activate, Action<T> deactivate)
    {
        // An index that matches no button deactivates them all.
        foreach (var (at, button) in buttons.Index())
            (at == index ? activate : deactivate)(button);
    }

    private void SelectTavrin(int index) => Select(
        buttons_Tavrin_v2, index, static button => button.ActivateButton(), static button => button.DeactivateButton());

    private void SelectPellidor(int index) => Select(
        buttonsPellidor, index, static button => button.ActivateButton(), static button => button.DeactivateButton());

    private void TriggerButtons(int index)
    {
        if (SubSelectedBgMoveEnable)
            SubSelectedBgMove(index);

        // For zembric the chosen action is empty, yet the marker and the event around it still
        // run.
        userData.GameType.Choose<Action<int>>(zembric: static _ => { }, SelectTavrin, SelectPellidor)(index);
        SendEvent(index);
    }
}
