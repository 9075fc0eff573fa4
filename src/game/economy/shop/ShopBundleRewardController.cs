/*
 * Fills one reward row by matching the reward's kind to an entry in bundleRewardList, which
 * supplies the amount's suffix and an icon for rewards without their own image.
 */
using System.Globalization;
using Orvane.Engine.UI;
using Orvane.RemoteConfig;

namespace Orvane.UI.Shop;

/// <summary>One reward row: the reward's icon and its amount.</summary>
public sealed class ShopBundleRewardController : Behaviour
{
    private ShopData.Reward? _reward;

    public Label? contentText { get; init; }

    public required Image icon { get; init; }

    public required BundleRewardList bundleRewardList { get; init; }

    public ShopData.Reward? Reward => _reward;

    public void SetCardData(ShopData.Reward reward)
    {
        if (reward.image is { } image)
            Log.Info("Test reward image " + image.Name);

        _reward = reward;
        var entry = bundleRewardList.bundleRewardDataList.FirstOrDefault(data => data.rewardType == reward.rType);
        icon.Sprite = reward.image ?? entry?.icon;
        // An amount of 0 leaves the text empty; 3 with the suffix "h" reads "3h", and with no
        // entry just "3".
        contentText?.Text = reward.amount == 0
            ? ""
            : reward.amount.ToString(CultureInfo.InvariantCulture) + (entry?.amountSuffix ?? "");
    }
}
