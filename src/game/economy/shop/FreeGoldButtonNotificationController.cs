namespace Orvane.UI.Shop;

/// <summary>The attention mark on the free-gold card, shown while the gold can be taken.</summary>
public sealed class FreeGoldButtonNotificationController : FreeGoldView
{
    public required SceneObject _notification { get; init; }

    protected override void Show() => _notification.IsActive = shop.RemainingTime <= 0;
}
