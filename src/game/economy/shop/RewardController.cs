/*
 * Turns a product identifier into changed balances and a visible result. GiveReward looks the
 * product up in shopData, applies each reward to the object that keeps it, hands the product to
 * purchasedProductData, and then opens the popup or starts the coin flight. WaitAndGiveReward
 * serves callers that may come before the catalogue has loaded; GiveReward itself does not wait,
 * and gives nothing for a product it can't find. Balances change before anything is shown, so the
 * grant does not hang on the popup or the animation.
 */
using Orvane.Economy;
using Orvane.Enums;
using Orvane.RemoteConfig;
using Orvane.UI;
using Orvane.UI.Animations;

namespace Orvane.IAP;

/// <summary>Grants every reward of a product that the player took, then shows what came or flies the coins in.</summary>
public sealed class RewardController : Behaviour
{
    private const int MostCoinsFlown = 20;
    private const int FewestCoinsFlownAlone = 6;

    private List<ShopData.Reward> rewards = [];

    /// <summary>The popup that lists the rewards of a product.</summary>
    public required Popup rewardPopup { get; init; }

    public required ShopData shopData { get; init; }

    public required PowerUp hint { get; init; }

    public required PowerUp freezeTime { get; init; }

    public required PowerUp magnet { get; init; }

    public required PowerUp extraTime { get; init; }

    public required Resource gold { get; init; }

    public required NoAds noAds { get; init; }

    public required UnlimitedLives unlimitedLives { get; init; }

    public required PurchasedProductData purchasedProductData { get; init; }

    /// <summary>Waits for the catalogue, if it has not come yet, and then grants.</summary>
    public IEnumerator<Wait> WaitAndGiveReward(string productID)
    {
        // Looks once a frame with no time limit; if the catalogue is already there, the grant
        // happens on the first step.
        while (!shopData.isLoadedProductData)
            yield return Wait.NextFrame;
        GiveReward(productID);
    }

    public void GiveReward(string productID)
    {
        int coins = 0;
        var product = shopData.ProductDatas.FirstOrDefault(product => product.productID == productID);
        if (product is null)
        {
            Log.Warning($"No product {productID} in the catalogue: nothing is given.");
            return;
        }

        rewards = product.rewards;
        foreach (var reward in rewards)
        {
            switch (reward.rType)
            {
                case RewardType.Gold:
                    gold.Amount += reward.amount;
                    // Caps the coins on screen, not the gold given: 500 gold adds 500 and flies
                    // 20, while 8 adds 8 and flies 8.
                    coins = Math.Min(reward.amount, MostCoinsFlown);
                    Log.Info("Give gold successfully");
                    break;
                case RewardType.Hint:
                    Grant(hint, reward.amount, "hint");
                    break;
                case RewardType.FreezeTime:
                    Grant(freezeTime, reward.amount, "freeze time");
                    break;
                case RewardType.Magnet:
                    Grant(magnet, reward.amount, "magnet");
                    break;
                case RewardType.ExtraTime:
                    Grant(extraTime, reward.amount, "extra time");
                    break;
                case RewardType.UnlimitedLives:
                    // The amount is in hours and is turned into seconds: 2 becomes 7200. The long
                    // factor keeps the product from overflowing an int, and from 596524 hours up
                    // the result stays at int.MaxValue.
                    unlimitedLives.Grant(int.CreateSaturating(reward.amount * 3600L));
                    Log.Info("Give unlimited lives successfully");
                    break;
                case RewardType.NoAds:
                    noAds.IsPurchasedNoAds = true;
                    Log.Info("Give no ads successfully");
                    break;
                case RewardType.PowerUps:
                default:
                    break;
            }
        }

        // Comes before Show, since PurchasedRewardController fills the popup's rows from this
        // object.
        purchasedProductData.SetProductData(product);
        // A single reward gets no popup, and its coins fly only from 6 up: 5 gold alone flies
        // nothing, but 5 gold beside a hint still reaches FlyCoins through the popup's callback.
        if (rewards.Count >= 2)
            PopupManager.Instance.Show(rewardPopup, () => FlyCoins(coins), null, PopupOrder.Usual);
        else if (coins >= FewestCoinsFlownAlone)
            FlyCoins(coins);
    }

    private static void Grant(PowerUp powerUp, int amount, string name)
    {
        powerUp.Count += amount;
        Log.Info($"Give {name} successfully");
    }

    private static void FlyCoins(int coins)
    {
        if (coins > 0 && UIAnimation.TryGetInstance(out var animation))
            animation.Init(coins);
    }
}
