/*
 * Describes each shop card as a Template: a name, a method that fills the card's root, and a
 * function that gives its place. The properties only hand these delegates out; a card is built
 * when its method is run with a root. Each card method draws its labels, pictures and price button
 * first, then adds to the root an item component that holds references to them, so most labels
 * start empty and the item has what it needs to fill them. The bundle cards also get a countdown
 * that points back at the item's object.
 */
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.UI;
using Orvane.UI.Shop;

namespace Orvane.Content.Shop;

/// <summary>
/// The cards that the shop builds from its catalogue, one template for each kind of product, and the reward row that
/// the extended bundles and the reward and offer popups share.
/// </summary>
internal sealed class ShopCardTemplates(Theme theme, GameData data)
{
    /// <summary>
    /// Also the width of the two fixed gold cards in ShopContent, so that they line up with the
    /// catalogue's cards in one column.
    /// </summary>
    public const float Width = 860;

    private const float BundleHeight = 520;
    private const float ExtendedHeight = 470;
    private const float GoldHeight = 200;
    private const float NoAdsHeight = 300;
    /// <summary>
    /// Six reward items fit side by side: 6 × 128 = 768, inside the 784 that the extended card's
    /// well leaves (800 less 8 a side).
    /// </summary>
    private const float RowWidth = 128;
    private const float RowHeight = 150;

    public Template RewardRow => new("Reward row", Row, () => Place.Middle(RowWidth, RowHeight));

    public Template SpecialOffer => Bundle("Special offer card", Hue.Red);

    public Template DiamondOffer => Bundle("Diamond offer card", Hue.Blue);

    public Template PlainBundle => Bundle("Bundle card", null);

    public Template ExtendedBundle => new("Extended bundle card", Extended, () => Place.Middle(Width, ExtendedHeight));

    public Template NoAds => new("No ads card", NoAdsCard, () => Place.Middle(Width, NoAdsHeight));

    public Template Gold => new("Gold card", GoldCard, () => Place.Middle(Width, GoldHeight));

    /// <summary>The button that takes a product: its price, for show, in green, since it charges nothing.</summary>
    private static (ButtonWithJumpAnimation Button, Label Price) PriceButton(SceneObject card, RectTransform place)
    {
        // The button is made with an empty label, which is returned beside it so that the item
        // component can write the price there. The ! only quiets the compiler: a button without a
        // label would pass a null on to the item.
        var button = card.Button("", Hue.Green, place);
        return (button, button.notInteractableText!);
    }

    private Template Bundle(string name, Hue? hue) =>
        new(name, card => BundleCard(card, hue), () => Place.Middle(Width, BundleHeight));

    private void BundleCard(SceneObject root, Hue? hue)
    {
        var card = theme.Card(root, Place.Fill(), hue);
        // theme.Card gets the hue as it is, null included, but the captions and the foot need a
        // definite ground, so null becomes the paper here. Words later compares with that same
        // value.
        var ground = hue ?? theme.Paper;
        var title = card.Caption("", 64, ground, Place.Top(780, 80, down: 62));
        var icon = card.Picture("shop/bundle", Place.Left(300, 300, inward: 180, y: 10));

        var chips = card.CreateElement("Rewards", Place.Right(500, 300, inward: 280, y: 10));
        // Two columns of 244 and a gap of 10 take 498 of the 500 width; six chips make three rows,
        // 3 × 92 + 2 × 10 = 296 of the 300 height. A seventh chip would need a fourth row and
        // overflow.
        chips.Add(new GridLayout { CellSize = new Vector2(244, 92), Spacing = new Vector2(10, 10), Columns = 2 });
        var (goldText, goldArea, goldIcon) = Chip(chips, "icons/gold");
        var (hintText, hintArea, _) = Chip(chips, "icons/hint");
        var (freezeText, freezeArea, _) = Chip(chips, "icons/freeze");
        var (magnetText, magnetArea, _) = Chip(chips, "icons/magnet");
        var (extraText, extraArea, _) = Chip(chips, "icons/extra-time");
        var (livesText, livesArea, _) = Chip(chips, "icons/unlimited-lives");

        var (timeText, timeArea, outside, outsideArea, button, price) = BundleFoot(card, ground);

        var item = root.Add(new ShopBundleItem
        {
            title = title,
            icon = icon,
            goldIcon = goldIcon,
            priceButton = button,
            priceText = price,
            goldText = goldText,
            goldArea = goldArea,
            hintText = hintText,
            hintArea = hintArea,
            freezeTimeText = freezeText,
            freezeTimeArea = freezeArea,
            magnetText = magnetText,
            magnetArea = magnetArea,
            extraTimeText = extraText,
            extraTimeArea = extraArea,
            unlimitedLivesCountText = livesText,
            unlimitedLivesArea = livesArea,
            outsideCardContentText = outside,
            outsideContentArea = outsideArea,
            limitedTimeText = timeText,
            limitedTimeArea = timeArea,
            bundleLimitedTimeData = data.BundleLimitedTimeData,
            bundleImageList = data.BundleImageList,
        });
        // Added after the item because it needs the item's object; the component itself sits on
        // the label that it is given as its duration.
        timeText.SceneObject.Add(new LimitedTimeTextController { ShopItemGO = item.SceneObject, duration = timeText });
    }

    /// <summary>
    /// The foot of a bundle's card: its countdown, or in its place what lies outside the card, and its price.
    /// </summary>
    private (Label TimeText, SceneObject TimeArea, Label Outside, SceneObject OutsideArea,
        ButtonWithJumpAnimation Button, Label Price) BundleFoot(SceneObject card, Hue ground)
    {
        // The countdown and the outside words share a centre 190 left of the middle, so they would
        // overlap if both showed; both areas go to the item and neither is hidden here. The wider
        // one ends at −190 + 230 = 40, and the button starts at 240 − 160 = 80.
        var (timeText, timeArea) = TimeArea(card, ground, Place.Bottom(440, 96, up: 80, x: -190));
        var outsideArea = card.CreateElement("Outside", Place.Bottom(460, 110, up: 80, x: -190));
        var outside = Words(outsideArea, ground, Place.Fill());
        var (button, price) = PriceButton(card, Place.Bottom(320, 130, up: 80, x: 240));
        return (timeText, timeArea, outside, outsideArea, button, price);
    }

    private void Extended(SceneObject root)
    {
        var card = theme.Card(root, Place.Fill(), theme.Frame);
        var title = card.Caption("", 64, theme.Frame, Place.Top(780, 80, down: 62));
        var well = theme.Well(card, Place.Top(800, 176, down: 210));
        // Left empty: the item gets this strip and the RewardRow template, so the number of
        // rewards is not fixed by the card.
        var rows = well.CreateElement("Rewards", Place.Fill(8));
        rows.Add(new RowLayout { Spacing = 0 });

        var (timeText, timeArea, outside, outsideArea, button, price) = BundleFoot(card, theme.Frame);

        var item = root.Add(new ShopBundleItemExtended
        {
            title = title,
            HorizontalArea = rows,
            HorizontalRewardItem = RewardRow,
            priceButton = button,
            priceText = price,
            outsideCardContentText = outside,
            outsideContentArea = outsideArea,
            limitedTimeText = timeText,
            limitedTimeArea = timeArea,
            bundleLimitedTimeData = data.BundleLimitedTimeData,
        });
        timeText.SceneObject.Add(new LimitedTimeTextController { ShopItemGO = item.SceneObject, duration = timeText });
    }

    private void NoAdsCard(SceneObject root)
    {
        var card = theme.Card(root, Place.Fill());
        var title = card.Caption("", 60, theme.Paper, Place.Top(780, 76, down: 56));
        card.Picture("shop/no-ads", Place.Left(190, 190, inward: 130, y: -30));
        var content = theme.Text(card, "", Place.Left(350, 170, inward: 400, y: -30), fontSize: 34);
        var (button, price) = PriceButton(card, Place.Right(260, 120, inward: 160, y: -30));
        root.Add(new ShopNoAdsItem { title = title, ContentText = content, priceButton = button, priceText = price });
    }

    private void GoldCard(SceneObject root)
    {
        var card = theme.Card(root, Place.Fill());
        var icon = card.Picture("shop/gold-1", Place.Left(170, 170, inward: 120));
        // The box runs from 225 to 555 (390 ± 165), between the picture's end at 205 and the
        // button's start at 570; left alignment keeps amounts of different lengths starting at one
        // edge.
        var amount = card.Caption("", 72, theme.Paper, Place.Left(330, 100, inward: 390));
        amount.Alignment = Anchor.Left;
        var (button, price) = PriceButton(card, Place.Right(260, 120, inward: 160));
        root.Add(new ShopGoldItem { goldText = amount, goldIcon = icon, priceButton = button, priceText = price });
    }

    private void Row(SceneObject root)
    {
        var icon = root.Picture("icons/gold", Place.Top(96, 96, down: 56));
        var amount = root.Caption("", 40, theme.Frame, Place.Bottom(RowWidth, 50, up: 22));
        root.Add(new ShopBundleRewardController
        {
            icon = icon,
            contentText = amount,
            bundleRewardList = data.BundleRewardList,
        });
    }

    /// <summary>An icon and an amount in a small well; the area is hidden when the product has no such reward.</summary>
    private (Label Text, SceneObject Area, Image Icon) Chip(SceneObject parent, string icon)
    {
        // The size repeats the CellSize of BundleCard's grid, so change the two together.
        var well = theme.Well(parent, Place.Middle(244, 92));
        var picture = well.Picture(icon, Place.Left(78, 78, inward: 50));
        var text = well.Caption("", 48, theme.Paper, Place.Fill(96, 4, 12, 8));
        text.Alignment = Anchor.Left;
        return (text, well, picture);
    }

    private (Label Text, SceneObject Area) TimeArea(SceneObject card, Hue ground, RectTransform place)
    {
        var area = theme.Well(card, place);
        area.Picture("icons/clock", Place.Left(72, 72, inward: 52));
        var text = area.Caption("", 50, ground, Place.Fill(96, 6, 16, 10));
        // Digits of one width keep the countdown from shifting sideways as it ticks.
        text.HasEqualDigits = true;
        return (text, area);
    }

    /// <summary>Running text on the paper; on a coloured card, white and outlined in the card's darkest tone.</summary>
    private Label Words(SceneObject parent, Hue ground, RectTransform place)
    {
        if (ground == theme.Paper)
            return theme.Text(parent, "", place, fontSize: 36);

        var text = parent.Caption("", 36, ground, place);
        text.Wraps = true;
        return text;
    }
}
