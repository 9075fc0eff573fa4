using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.UI;
using Orvane.UI.SpinWheel;

namespace Orvane.Content.Popups;

/// <summary>
/// The prize wheel, on its stand, with the pointer at the top, the spin button beneath, and the panel that shows
/// what was won.
/// </summary>
public static class SpinWheelPopup
{
    /// <summary>The wheel as it is drawn, before <see cref="WheelScale"/>.</summary>
    private const float WheelSize = 600;

    private const float WheelScale = 1.25f;

    /// <summary>How far from the wheel's centre a slice's prize stands.</summary>
    private const float PrizeRadius = 190;

    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.SpinWheel, "Lucky wheel", height: 1560);
        var panel = frame.Panel;
        panel.Picture("wheel/stand", Place.Top(640, 320, down: 1030));

        var whole = panel.CreateElement("Wheel", Place.Top(WheelSize, WheelSize, down: 640));
        var circle = whole.CreateElement("Circle", Place.Fill());
        circle.Picture("wheel/face", Place.Fill());
        var lines = circle.CreateElement("Lines", Place.Fill());
        var pieces = circle.CreateElement("Pieces", Place.Fill());
        float rim = WheelSize * 1024 / 840;
        whole.Picture("wheel/rim", Place.Middle(rim, rim));
        whole.Picture("wheel/hub", Place.Middle(WheelSize * 0.26f, WheelSize * 0.26f));
        whole.Picture("wheel/pointer", Place.Top(96, 128, down: -(rim - WheelSize) / 2 + 30));

        var wheel = whole.Add(new PickerWheel
        {
            linePrefab = Line(),
            linesParent = lines.Rect,
            pickerWheelTransform = whole.Rect,
            wheelCircle = circle.Rect,
            wheelPiecePrefab = Piece(),
            wheelPiecesParent = pieces.Rect,
            wheelSize = WheelScale,
            wheelDatas = data.WheelDatas,
        });

        var spin = panel.Button("Spin", Hue.Green, Place.Bottom(460, 170, up: 150));
        var close = frame.AddCloseButton();
        var (reward, icon, label, amount) = RewardPanel(panel, theme);

        var rewards = frame.Root.Add(new PickerWheelRewardController
        {
            gold = data.Gold,
            life = data.Life,
            hint = data.Hint,
            freezeTime = data.FreezeTime,
            magnet = data.Magnet,
            extraTime = data.ExtraTime,
            unlimitedLives = data.UnlimitedLives,
        });
        frame.Root.Add(new SpinWheelPopupController
        {
            pickerWheelRewardController = rewards,
            uiSpinButton = spin,
            uiSpinButtonText = spin.SceneObject.FindInChildren<Label>()!,
            pickerWheel = wheel,
            reward = reward,
            rewardIcon = icon,
            label = label,
            amount = amount,
            animDelayDuration = 1.5f,
        });

        var controller = frame.Finish(data.Settings, negative: close);
        close.OnClick.Bind(controller.Close);
        return controller;
    }

    /// <summary>The card that bounces in over the wheel with the prize; it starts shrunk to nothing.</summary>
    private static (RectTransform, Image, Label, Label) RewardPanel(SceneObject panel, Theme theme)
    {
        var card = theme.Card(panel, Place.Top(520, 460, down: 640));
        var icon = card.Picture("icons/gold", Place.Top(220, 220, down: 150));
        icon.KeepsAspect = true;
        var label = card.Caption("", 64, theme.Frame, Place.Top(460, 80, down: 305));
        var amount = card.Caption("", 84, theme.Frame, Place.Top(460, 100, down: 385));
        card.Rect.LocalScale = Vector3.Zero;
        return (card.Rect, icon, label, amount);
    }

    /// <summary>The whole wheel's square, turned about its centre, with the line from the centre to the rim.</summary>
    private static Template Line() => new(
        "Line",
        static line => line.Picture("wheel/divider", Place.Middle(18, WheelSize / 2, y: WheelSize / 4)),
        static () => Place.Fill());

    /// <summary>
    /// The whole wheel's square, turned about its centre. Its first child is the prize, up towards the rim, sized by
    /// the wheel.
    /// </summary>
    private static Template Piece() => new(
        "Piece",
        static piece =>
        {
            var prize = piece.CreateElement("Prize", Place.Middle(100, 180, y: PrizeRadius));
            var label = prize.Caption("", 40, Hue.Blue, Band(0.78f, 1));
            label.MinFontSize = 20;
            var icon = prize.Picture("icons/gold", Band(0.28f, 0.78f));
            icon.KeepsAspect = true;
            var amount = prize.Caption("", 44, Hue.Blue, Band(0.02f, 0.3f));
            amount.MinFontSize = 20;
            prize.Add(new PiecePrefabController { icon = icon, label = label, amount = amount });
        },
        static () => Place.Fill());

    private static RectTransform Band(float bottom, float top) => new()
    {
        AnchorMin = new Vector2(-0.2f, bottom),
        AnchorMax = new Vector2(1.2f, top),
        SizeDelta = Vector2.Zero,
    };
}
