using Orvane.Analytics;
using Orvane.Engine.UI;

namespace Orvane.UI.PageScroll;

/// <summary>The row of page buttons under the menu: the chosen one stands up, the others sit down.</summary>
public sealed class BottomRowController : Behaviour
{
    public required UserData userData { get; init; }

    public IReadOnlyList<BottomRowButton> buttonsPellidor { get; init; } = [];

    public IReadOnlyList<BottomRowButton_Tavrin_v2> buttons_Tavrin_v2 { get; init; } = [];

    /// <summary>Where the selection marker stands for each page.</summary>
    public IReadOnlyList<Vector2> position { get; init; } = [];

    public RectTransform? SubSelectedBg { get; init; }

    public float duration { get; init; } = 0.1f;

    public bool SubSelectedBgMoveEnable { get; init; }

    public void OnPageScrolled(int index) => throw new NotImplementedException();

    public void ActivateButtonImage(int index) => throw new NotImplementedException();

    public void SubSelectedBgMove(int index) => throw new NotImplementedException();

    public void SendEvent(int index) => throw new NotImplementedException();
}
