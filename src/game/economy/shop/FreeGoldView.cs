namespace Orvane.UI.Shop;

/// <summary>A part of the free-gold card that follows the shop's countdown while it is shown.</summary>
public abstract class FreeGoldView : Behaviour
{
    public required Shop shop { get; init; }

    protected override void OnEnable()
    {
        shop.RemainingTimeChanged += Show;
        Show();
    }

    protected override void OnDisable() => shop.RemainingTimeChanged -= Show;

    /// <summary>Shows the free gold as the shop's remaining time now stands.</summary>
    protected abstract void Show();
}
