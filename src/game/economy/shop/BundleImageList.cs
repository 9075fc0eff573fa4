using Orvane.Engine.Graphics;

namespace Orvane.UI.Shop;

/// <summary>The pictures of the offers that use it.</summary>
public sealed class BundleImageData : DataObject
{
    public required IReadOnlyList<string> productIds { get; init; }

    /// <summary>The big picture of the cards and the offer popup.</summary>
    public required Sprite bundleImage { get; init; }

    /// <summary>The small picture of the menu's offer button.</summary>
    public required Sprite bundleMenuIcon { get; init; }
}

public sealed class BundleImageList : DataObject
{
    public required IReadOnlyList<BundleImageData> bundleImageDatas { get; init; }

    /// <summary>The first entry, in list order, that names the product; null when none does.</summary>
    public BundleImageData? Of(string productID) =>
        bundleImageDatas.FirstOrDefault(data => data.productIds.Contains(productID));
}
