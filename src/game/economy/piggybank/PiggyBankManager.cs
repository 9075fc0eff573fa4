using System.Globalization;
using Orvane.Economy;
using Orvane.Engine.UI;
using Orvane.IAP;
using Orvane.RemoteConfig;

namespace Orvane.UI;

/// <summary>
/// The piggy bank's offer: what it holds, and a button that takes it once it holds enough.
/// </summary>
public sealed class PiggyBankManager : Behaviour
{
    /// <summary>The least that the piggy bank can be taken with.</summary>
    public const int MinimumAmount = 500;

    public required Chest piggyBank { get; init; }

    public required Label mainGoldText { get; init; }

    public required Label progressText { get; init; }

    public required Label priceText { get; init; }

    public required Image progressImage { get; init; }

    public required ButtonWithJumpAnimation buyButton { get; init; }

    /// <summary>The note that names the least amount.</summary>
    public required SceneObject minCostInfoText { get; init; }

    public required Popup piggyBankPopup { get; init; }

    public required ShopData shopData { get; init; }

    public required PurchasedProductData purchasedProductData { get; init; }

    public void Show()
    {
        int amount = piggyBank.Amount;
        mainGoldText.Text = amount.ToString(CultureInfo.InvariantCulture);
        progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", amount, piggyBank.Target);
        progressImage.FillAmount = (float)amount / piggyBank.Target;

        bool canTake = amount >= MinimumAmount;
        minCostInfoText.IsActive = !canTake;
        buyButton.Interactable = canTake;
        PopupManager.Instance.Show(piggyBankPopup, null, null, PopupOrder.Usual);
    }

    /// <summary>
    /// The take button. The piggy bank is taken as a product of the catalogue, whose first reward is made to be what
    /// the piggy bank holds; where there is no such product, or it has no reward, the button does nothing.
    /// </summary>
    public void BuyPiggyBank()
    {
        if (!ProductController.TryGetInstance(out var products))
            return;

        string id = products.PiggyBankProductId;
        var product = shopData.ProductDatas.FirstOrDefault(candidate => candidate.productID == id);
        if (product is not { rewards: [var first, ..] })
            return;

        first.amount = piggyBank.Amount;
        purchasedProductData.SetProductData(product);
        products.TakeProduct(id, () =>
        {
            PopupManager.Instance.Hide(piggyBankPopup);
            piggyBank.Amount = 0;
        });
    }

    protected override void OnCreate() => StartRoutine(ShowPriceWhenReady());

    protected override void OnStart() => buyButton.OnClick.AddListener(BuyPiggyBank);

    private IEnumerator<Wait> ShowPriceWhenReady()
    {
        while (!ProductController.IsReadyToSell(shopData))
            yield return Wait.NextFrame;

        priceText.Text = ProductController.GetPriceText(ProductController.Instance.PiggyBankProductId);
    }
}
