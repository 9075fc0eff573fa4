using Orvane.Engine.Graphics;
using Orvane.Enums;

namespace Orvane.UI.Shop;

/// <summary>How a reward row shows one type of reward.</summary>
public sealed class BundleRewardData : DataObject
{
    public required RewardType rewardType { get; init; }

    public required Sprite icon { get; init; }

    /// <summary>Written right after the amount.</summary>
    public string amountSuffix { get; init; } = "";
}

public sealed class BundleRewardList : DataObject
{
    public required IReadOnlyList<BundleRewardData> bundleRewardDataList { get; init; }
}
