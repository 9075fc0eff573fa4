namespace Orvane.RemoteConfig;

/// <summary>A developer's button that logs the catalogue in use; nothing in the game presses it.</summary>
public sealed class ShopDataController : Behaviour
{
    public required ShopData shopData { get; init; }

    public void CreateJsonFromProductData() => shopData.CreateJsonFromProductData();
}
