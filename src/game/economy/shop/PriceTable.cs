namespace Orvane.IAP;

/// <summary>The price of one product, in one currency.</summary>
public sealed record ProductPrice(decimal price, string currencyCode);

/// <summary>The shipped prices of the products, by identifier.</summary>
public sealed class PriceTable : DataObject
{
    public required IReadOnlyDictionary<string, ProductPrice> prices { get; init; }

    public bool IsReady => true;

    public ProductPrice? Find(string productID) => prices.GetValueOrDefault(productID);
}
