using Orvane.RemoteConfig;

namespace Orvane.UI.Shop;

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
