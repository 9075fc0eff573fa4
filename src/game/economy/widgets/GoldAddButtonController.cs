using Orvane.Analytics;

namespace Orvane.UI;

/// <summary>The plus beside the menu's gold. Where it leads is bound when the menu is assembled.</summary>
public sealed class GoldAddButtonController : Behaviour
{
    public void OnClick() => EventKeyController.Instance.SendCountedEvent("click_main_menu_gold_button");
}
