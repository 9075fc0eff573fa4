using Orvane.Engine.UI;
using Orvane.UI.Shop.Interfaces;

namespace Orvane.UI.Shop;

/// <summary>A time text that shows what is left of an offer, at every tick of the widget that shows the offer.</summary>
public sealed class LimitedTimeTextController : Behaviour
{
    private ILimitedTimeItem _shopItem = null!;

    public required SceneObject ShopItemGO { get; init; }

    public required Label duration { get; init; }

    protected override void OnCreate() => _shopItem = ShopItemGO.Get<ILimitedTimeItem>();

    protected override void OnEnable() => _shopItem.SetRemainingTimeChangedAction(Show);

    protected override void OnDisable() => _shopItem.RemoveRemainingTimeChangedAction(Show);

    private void Show()
    {
        if (SceneObject.IsAlive)
            duration.Text = Converter.SecondToFormattedDate(_shopItem.GetCalculatedRemainingTime(), true);
    }
}
