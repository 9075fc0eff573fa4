/*
 * Builds the popup that shows the piggy bank's gold, its progress bar and the button that opens
 * it. Build creates the labels, bar and buttons, then hands them to a PiggyBankManager on the root
 * along with the bank, shop and purchase data. The cross is wired here, while the Open button is
 * passed to the manager as its buyButton.
 */
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>What the piggy bank holds, and the button that takes it.</summary>
public static class PiggyBankOfferPopup
{
    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.PiggyBank, "Piggy Bank", height: 1260);
        var close = frame.AddCloseButton();
        frame.Panel.Picture("shop/piggy-bank-full", Place.Top(460, 460, down: 390));

        var held = frame.Panel.CreateElement("Held", Place.Top(600, 130, down: 690));
        held.Picture("icons/gold", Place.Left(120, 120, inward: 150));
        var gold = held.Caption("0", 104, theme.Frame, Place.Fill(220, 0, 40, 0));

        var fill = theme.Bar(frame.Panel, Hue.Orange, Place.Top(660, 96, down: 830));
        // The caption hangs on the bar that holds the fill, not on the fill itself, so its place
        // does not depend on the fill's.
        var progress = fill.SceneObject.Parent!.Caption("", 54, theme.Frame, Place.Fill(0, 0, 0, 6));
        // The sum comes from the manager's own constant, so the note follows it when it changes.
        var note = theme.Text(
            frame.Panel,
            $"Save {PiggyBankManager.MinimumAmount} gold to break it open.",
            Place.Top(760, 90, down: 950),
            fontSize: 44);

        var take = frame.Panel.Button("Open", Hue.Green, Place.Bottom(460, 170, up: 150), icon: "icons/gold");
        var controller = frame.Finish(data.Settings, negative: close);
        close.OnClick.Bind(controller.Close);

        frame.Root.Add(new PiggyBankManager
        {
            piggyBank = data.PiggyBank,
            mainGoldText = gold,
            progressText = progress,
            priceText = take.notInteractableText!,
            progressImage = fill,
            buyButton = take,
            minCostInfoText = note.SceneObject,
            piggyBankPopup = PopupKeys.PiggyBank,
            shopData = data.ShopData,
            purchasedProductData = data.PurchasedProductData,
        });
        return controller;
    }
}
