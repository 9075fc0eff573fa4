/*
 * Builds the shop's cards in layers: ShopCard links a product to its price button, LimitedTimeCard
 * adds a countdown, and the sealed classes lay out bundles, gold packs and the no-ads offer.
 * ShopContentController instantiates a template and calls SetProductData, which runs the card's
 * Fill and then wires the button. Timed cards hold the offer's full length in _baseDuration and
 * ask bundleLimitedTimeData, by product identifier, how much is left. Each second CountDown raises
 * RemainingTimeChanged and, once nothing is left, calls OnTimeUp, where a card either renews the
 * offer or destroys itself.
 */
using System.Globalization;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.IAP;
using Orvane.RemoteConfig;
using Orvane.UI.Shop.Interfaces;

namespace Orvane.UI.Shop;

/// <summary>What every card does with its product: remember it, wire its price button and show its price.</summary>
public abstract class ShopCard : Behaviour, IShopItem
{
    private protected ShopData.ProductData _productData = null!;
    private protected Action? _hideShopPopup;

    public required ButtonWithJumpAnimation priceButton { get; init; }

    public Label? priceText { get; init; }

    public ShopData.ProductData ProductData => _productData;

    public void SetProductData(ShopData.ProductData productData, Action checkInternetAction, Action hideShopPopup)
    {
        (_productData, _hideShopPopup) = (productData, hideShopPopup);
        Fill();
        // Nothing here takes these listeners off again, so a card is given its product once.
        priceButton.OnClick.AddListener(Purchase);
        priceButton.OnClick.AddListener(checkInternetAction);
        priceText?.Text = ProductController.GetPriceText(productData.productID);
    }

    public void Purchase() => ProductController.Instance.TakeProduct(_productData.productID, OnTaken);

    protected abstract void Fill();

    protected virtual void OnTaken() => _hideShopPopup?.Invoke();

    /// <summary>
    /// Takes the first reward of the kind. A missing kind gives "", which makes Show hide the area,
    /// while an amount of 0 gives "0" and keeps it visible.
    /// </summary>
    protected static string AmountOf(ShopData.ProductData product, RewardType type) =>
        product.rewards.FirstOrDefault(reward => reward.rType == type) is { } reward
            ? reward.amount.ToString(CultureInfo.InvariantCulture)
            : "";

    protected static Sprite? GoldPictureOf(ShopData.ProductData product) =>
        product.rewards.FirstOrDefault(reward => reward.rType == RewardType.Gold)?.image;

    /// <summary>Gives the text, and shows its area exactly when there is text; a card without the text skips it.</summary>
    protected static void Show(Label? text, SceneObject? area, string content)
    {
        if (text is null)
            return;
        text.Text = content;
        area?.IsActive = content.Length > 0;
    }
}

/// <summary>A card whose offer may count down, once a second of real time.</summary>
public abstract class LimitedTimeCard : ShopCard, ILimitedTimeItem
{
    /// <summary>
    /// The offer's full length in seconds, not the time left. It stays 0 on an untimed card, and
    /// StartCountdownIfTimed takes 0 as no countdown.
    /// </summary>
    private protected int _baseDuration;

    public event Action? RemainingTimeChanged;

    public Label? unlimitedLivesCountText { get; init; }

    public SceneObject? unlimitedLivesArea { get; init; }

    public Label? outsideCardContentText { get; init; }

    public SceneObject? outsideContentArea { get; init; }

    public Label? limitedTimeText { get; init; }

    public SceneObject? limitedTimeArea { get; init; }

    public required BundleLimitedTimeData bundleLimitedTimeData { get; init; }

    public int BaseDuration
    {
        get => _baseDuration;
        set
        {
            _baseDuration = value;
            RemainingTimeChanged?.Invoke();
        }
    }

    /// <summary>
    /// Returns the full length as stored; GetCalculatedRemainingTime is the one that counts down.
    /// </summary>
    public int GetRemainingTime() => _baseDuration;

    /// <summary>
    /// Raises no event, unlike the BaseDuration setter, so listeners hear nothing until the next
    /// tick.
    /// </summary>
    public void SetRemainingTime(int value) => _baseDuration = value;

    public int GetCalculatedRemainingTime() =>
        bundleLimitedTimeData.RemainingSeconds(_baseDuration, _productData.productID);

    public void SetRemainingTimeChangedAction(Action action) => RemainingTimeChanged += action;

    public void RemoveRemainingTimeChangedAction(Action action) => RemainingTimeChanged -= action;

    /// <summary>Leaves ten seconds on the offer.</summary>
    public void MinimizeRemainingTime()
    {
        // The length minus what is left is the time already gone, and ten seconds are added to
        // that. With 3600 in full and 3000 left, 3600 - 3000 + 10 gives 610, of which 600 have
        // passed.
        _baseDuration = _baseDuration - GetCalculatedRemainingTime() + 10;
        RemainingTimeChanged?.Invoke();
    }

    /// <summary>The offer has run out.</summary>
    protected abstract void OnTimeUp();

    protected void FillUnlimitedLives()
    {
        var lives = _productData.rewards.FirstOrDefault(reward => reward.rType == RewardType.UnlimitedLives);
        // Only the missing case touches the area; with a reward, it stays as the template has it.
        // The amount is in hours, as RewardController multiplies it by 3600, so 2 reads "2h".
        if (lives is null)
            unlimitedLivesArea?.IsActive = false;
        else
            unlimitedLivesCountText?.Text = lives.amount.ToString(CultureInfo.InvariantCulture) + "h";
    }

    protected void FillLimitedTime()
    {
        // A duration of -1 marks an offer without a limit. Returning here leaves _baseDuration
        // alone and registers nothing; a duration of 0 does go on to be registered, but starts no
        // countdown.
        if (_productData.duration == -1)
        {
            limitedTimeArea?.IsActive = false;
            return;
        }

        limitedTimeArea?.IsActive = true;
        _baseDuration = _productData.duration;
        bundleLimitedTimeData.AddNewBundle(_productData);
    }

    protected void FillOutsideContent()
    {
        // The outside text gives way to a timer: with text present, a duration of -1 shows it and
        // one of 86400 hides it.
        bool isHidden = _productData.outsideCardContent.Length == 0 || _productData.duration > 0;
        outsideContentArea?.IsActive = !isHidden;
        if (!isHidden)
            outsideCardContentText?.Text = _productData.outsideCardContent;
    }

    /// <summary>
    /// A card filled while it is hidden, as behind the shop's offline panel, counts down from when it is shown; the
    /// countdown of a card that is hidden ends, and starts again as the card is shown again.
    /// </summary>
    protected void StartCountdownIfTimed()
    {
        // Both Fill and OnEnable come here. If OnEnable is first, _baseDuration is still 0 and
        // Fill starts the routine; if Fill runs on a hidden card, IsRunning is false and the later
        // OnEnable starts it.
        if (_baseDuration > 0 && IsRunning)
            StartRoutine(CountDown());
    }

    protected override void OnEnable() => StartCountdownIfTimed();

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            // Listeners are told before the expiry check, since OnTimeUp may destroy the card.
            RemainingTimeChanged?.Invoke();
            if (GetCalculatedRemainingTime() <= 0)
                OnTimeUp();
        }
    }
}

/// <summary>A bundle or an offer, with a fixed area for each kind of reward.</summary>
public sealed class ShopBundleItem : LimitedTimeCard
{
    public Label? title { get; init; }

    public Image? icon { get; init; }

    public Image? goldIcon { get; init; }

    public Label? goldText { get; init; }

    public SceneObject? goldArea { get; init; }

    public Label? hintText { get; init; }

    public SceneObject? hintArea { get; init; }

    public Label? freezeTimeText { get; init; }

    public SceneObject? freezeTimeArea { get; init; }

    public Label? magnetText { get; init; }

    public SceneObject? magnetArea { get; init; }

    public Label? extraTimeText { get; init; }

    public SceneObject? extraTimeArea { get; init; }

    public required BundleImageList bundleImageList { get; init; }

    protected override void Fill()
    {
        title?.Text = _productData.title;
        Show(goldText, goldArea, AmountOf(_productData, RewardType.Gold));
        Show(hintText, hintArea, AmountOf(_productData, RewardType.Hint));
        Show(freezeTimeText, freezeTimeArea, AmountOf(_productData, RewardType.FreezeTime));
        Show(magnetText, magnetArea, AmountOf(_productData, RewardType.Magnet));
        Show(extraTimeText, extraTimeArea, AmountOf(_productData, RewardType.ExtraTime));
        FillUnlimitedLives();
        FillLimitedTime();
        FillOutsideContent();
        // Without a picture for this product the icon keeps the sprite it has, whereas goldIcon
        // below is set to null when no gold picture is found.
        if (icon is not null && bundleImageList.Of(_productData.productID) is { } picture)
            icon.Sprite = picture.bundleImage;
        goldIcon?.Sprite = GoldPictureOf(_productData);
        StartCountdownIfTimed();
    }

    protected override void OnTaken()
    {
        base.OnTaken();
        if (_productData.pType == ProductType.SpecialOffer)
            SceneObject.Destroy();
    }

    /// <summary>The offer starts over at its full length.</summary>
    protected override void OnTimeUp()
    {
        // The old entry goes before the new one is added, so that the time starts from the
        // beginning. The object lives on, and the running CountDown serves the next round as well.
        bundleLimitedTimeData.RemoveBundle(_productData);
        bundleLimitedTimeData.AddNewBundle(_productData);
    }
}

/// <summary>A bundle whose rewards are listed as rows, one for each.</summary>
public sealed class ShopBundleItemExtended : LimitedTimeCard
{
    public Label? title { get; init; }

    public required SceneObject HorizontalArea { get; init; }

    public required Template HorizontalRewardItem { get; init; }

    public Image? goldIcon { get; init; }

    protected override void Fill()
    {
        title?.Text = _productData.title;
        RewardRows.Fill(HorizontalArea, HorizontalRewardItem, _productData.rewards);
        FillUnlimitedLives();
        FillLimitedTime();
        if (_productData.duration != -1)
            limitedTimeText?.Text = Converter.SecondToFormattedDate(_productData.duration, true);
        FillOutsideContent();
        goldIcon?.Sprite = GoldPictureOf(_productData);
        StartCountdownIfTimed();
    }

    /// <summary>The offer is over for as long as the page lives.</summary>
    protected override void OnTimeUp() => SceneObject.Destroy();
}

/// <summary>A pack of gold.</summary>
public sealed class ShopGoldItem : ShopCard
{
    public Label? goldText { get; init; }

    public Image? goldIcon { get; init; }

    protected override void Fill()
    {
        // Plain digits with no unit: a pack of 200 shows "200", and one with no gold reward shows
        // nothing.
        goldText?.Text = AmountOf(_productData, RewardType.Gold);
        goldIcon?.Sprite = GoldPictureOf(_productData);
    }
}

/// <summary>The end of banners and interstitials.</summary>
public sealed class ShopNoAdsItem : ShopCard
{
    public Label? title { get; init; }

    public Label? ContentText { get; init; }

    protected override void Fill()
    {
        title?.Text = _productData.title;
        // An empty text leaves the label as the template has it.
        if (_productData.insideCardContent.Length > 0)
            ContentText?.Text = _productData.insideCardContent;
    }

    protected override void OnTaken()
    {
        // The base call hides the popup before the card is destroyed. The card is not needed
        // again, as ShopContentController builds none while IsPurchasedNoAds is true.
        base.OnTaken();
        SceneObject.Destroy();
    }
}
