namespace Orvane.UI.Shop;

/// <summary>The attention mark on the free-gold card, shown while the gold can be taken.</summary>
public sealed class FreeGoldButtonNotificationController : Behaviour
{
    public required Shop shop { get; init; }

    public required SceneObject _notification { get; init; }

    protected override void OnEnable()
    {
        shop.RemainingTimeChanged += Show;
        Show();
    }

    protected override void OnDisable() => shop.RemainingTimeChanged -= Show;

    private void Show() => _notification.IsActive = shop.RemainingTime <= 0;
}
