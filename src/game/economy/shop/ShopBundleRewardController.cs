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
        contentText?.Text = reward.amount == 0
            ? ""
            : reward.amount.ToString(CultureInfo.InvariantCulture) + (entry?.amountSuffix ?? "");
    }
}

/// <summary>Fills a row for each reward of a product under an area, in order, after clearing the area.</summary>
public static class RewardRows
{
    public static void Fill(SceneObject area, Template row, IEnumerable<ShopData.Reward> rewards)
    {
        foreach (var child in area.Children.ToList())
        {
            // Out of the layout at once: the row goes only at the end of the frame.
            child.IsActive = false;
            child.Destroy();
        }

        foreach (var reward in rewards)
            row.Instantiate(area).Get<ShopBundleRewardController>().SetCardData(reward);
    }
}
