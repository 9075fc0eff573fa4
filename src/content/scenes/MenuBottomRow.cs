/*
 * Lays a card across the foot of the screen, puts one marker on it and then a button for each
 * entry of Pages, and hands them to a BottomRowController. The edition in the user data decides
 * which of two button components each root gets, and so which of two lists is filled. The caller
 * gets the controller and the tappable buttons back in Parts; no click is bound here.
 */
using Orvane.Content.Art;
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;
using Orvane.UI.PageScroll;

namespace Orvane.Content.Scenes;

/// <summary>
/// The row of page buttons at the foot of the menu. A marker slides behind the chosen one, whose icon rises and grows
/// over its name.
/// </summary>
internal static class MenuBottomRow
{
    /// <summary>
    /// Distance between button centres. The marker's stops are worked out from it too, so the two
    /// stay in line.
    /// </summary>
    private const float Spacing = 360;

    /// <summary>
    /// Listed from left to right. The offset (page - 1) puts the second entry in the middle, so a
    /// fourth entry would need new arithmetic for both the buttons and the marker's stops.
    /// </summary>
    private static readonly (string Icon, string Title)[] Pages =
        [("icons/shop", "Shop"), ("icons/home", "Home"), ("icons/trophy", "Ranks")];

    public static Parts Build(Scene scene, Theme theme, GameData data)
    {
        bool isPicnic = data.UserData.GameType == GameType.Pellidor;
        var canvas = scene.CreateCanvas("Bottom row", order: 2);
        // Across the whole foot of the screen, its rounded ends just past the sides, on a wide screen too.
        var bar = theme.Card(canvas.SafeRoot(), new RectTransform
        {
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = Anchor.BottomRight,
            AnchoredPosition = new Vector2(0, 118),
            SizeDelta = new Vector2(60, 250),
        }, theme.Frame);
        var marker = theme.Card(bar, Place.Middle(330, 214, y: 6), theme.Accent);

        List<ButtonWithJumpAnimation> buttons = [];
        List<BottomRowButton> picnic = [];
        List<BottomRowButton_Tavrin_v2> workshop = [];
        foreach (var (page, (icon, title)) in Pages.Index())
        {
            // Pages 0, 1 and 2 land at x = -360, 0 and 360, and a width of 340 leaves a gap of 20
            // between neighbours.
            var root = bar.CreateElement(title, Place.Middle(Spacing - 20, 230, x: (page - 1) * Spacing));
            root.Add(new Image { Color = Color.Clear });
            buttons.Add(root.Add(new ButtonWithJumpAnimation { jumpScale = new Vector3(1.05f, 1.05f, 1) }));

            var plate = root.CreateElement("Plate", Place.Middle(150, 150, y: -5));
            var shadow = root.CreateElement("Shadow", Place.Middle(150, 150, y: -5))
                .Add(new Image(Pictures.Get(icon)) { KeepsAspect = true, TakesPointer = false, Color = Shade });
            var picture = root.Picture(icon, Place.Middle(150, 150, y: -5));
            var name = root.Caption(title, 48, theme.Accent, Place.Bottom(300, 56, up: 40));
            name.Enabled = false;

            if (isPicnic)
            {
                // The black and red variants share the picture's one sprite, so a swap between
                // them leaves the icon looking the same.
                picnic.Add(root.Add(new BottomRowButton
                {
                    shouldEnableButtonTexts = true,
                    iconUpEnable = true,
                    icon = picture,
                    buttonShadow = shadow,
                    buttonBG = plate.Rect,
                    iconSpriteBlack = picture.Sprite!,
                    iconSpriteRed = picture.Sprite!,
                    buttonShadowİconSpriteBlack = picture.Sprite!,
                    buttonShadowİconSpriteRed = picture.Sprite!,
                    titleText = name,
                }));
            }
            else
            {
                workshop.Add(root.Add(new BottomRowButton_Tavrin_v2
                {
                    shouldEnableButtonTexts = true,
                    iconUpEnable = true,
                    icon = picture,
                    titleText = name,
                }));
            }
        }

        // One of the two button lists is empty, depending on the edition. The stops are (-360, 6),
        // (0, 6) and (360, 6), with the marker's own y, so that it slides level.
        var controller = canvas.Add(new BottomRowController
        {
            userData = data.UserData,
            buttonsPellidor = picnic,
            buttons_Tavrin_v2 = workshop,
            position = [.. Pages.Index().Select(entry => new Vector2((entry.Index - 1) * Spacing, 6))],
            SubSelectedBg = marker.Rect,
            SubSelectedBgMoveEnable = true,
            duration = 0.15f,
        });
        return new Parts(controller, buttons);
    }

    /// <summary>The icon's own outline, dark and soft, a little below it.</summary>
    private static Color Shade => Color.Rgb(0x1A0E2A, 0.28f);

    /// <summary>
    /// Buttons keeps the order of Pages: 0 is the shop, 1 home and 2 the ranks.
    /// </summary>
    public sealed record Parts(BottomRowController Controller, IReadOnlyList<ButtonWithJumpAnimation> Buttons);
}
