/*
 * Builds the two popups of the daily reward. BuildList makes seven day cards and gives them to a
 * controller that also holds the key of the second popup, which is the only tie between the two
 * here. BuildCollect shows the day's rewards and, once the popup has been shown, sends the coins
 * among them to the gold counter. Both read the same reward tables from the game data, and both
 * draw a reward with the RewardIcon template, so a change to that template shows in the list and
 * in the collect popup.
 */
using Orvane.Content.Sound;
using Orvane.Content.Widgets;
using Orvane.DailyReward;
using Orvane.Engine.Audio;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// The daily reward: a list of the seven days, the collected ones lit, and over it a second later the popup of
/// today's rewards, whose coins fly to the gold.
/// </summary>
public static class DailyRewardPopups
{
    /// <summary>
    /// Six cards of 200 and one of 320 come to 1520, more than the 1040 of the list, so the days
    /// have to scroll.
    /// </summary>
    private const float CardHeight = 200;
    private const float LastCardHeight = 320;

    public static PopupController BuildList(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.DailyReward, "Daily reward", height: 1600);
        var panel = frame.Panel;
        panel.Picture("icons/calendar", Place.Top(140, 140, down: 240, x: -310));
        theme.Text(panel, "A new reward every day you play!", Place.Top(560, 130, down: 240, x: 70), fontSize: 48);

        var list = theme.List(panel, Place.Top(820, 1040, down: 840));
        // The cards are kept in day order, so day 1 is at index 0, and the controller below
        // receives them that way.
        var cards = new List<DayPrefabController>();
        for (int day = 1; day <= 7; day++)
            cards.Add(Card(list.Content.SceneObject, theme, day, isLast: day == 7));

        var ok = panel.Button("OK", Hue.Green, Place.Bottom(420, 160, up: 130));
        var close = frame.AddCloseButton();
        frame.Root.Add(new DailyRewardPopupController
        {
            dailyRewardData = data.DailyRewardData,
            dayPrefabData = data.DayPrefabData,
            rewardIconPrefab = RewardIcon(theme),
            dayPrefabControllers = cards,
            dailyRewardImageData = data.DailyRewardImageData,
            scroll = list,
            dailyRewardCollectPopup = PopupKeys.DailyRewardCollect,
        });

        var controller = frame.Finish(data.Settings, positive: ok, negative: close);
        ok.OnClick.Bind(controller.Close);
        close.OnClick.Bind(controller.Close);
        return controller;
    }

    public static PopupController BuildCollect(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.DailyRewardCollect, "Today's reward", height: 1250);
        var panel = frame.Panel;
        var gold = theme.GoldCounter(panel, data.Gold, Place.Top(300, 90, down: 260));
        panel.Picture("illustrations/rays", Place.Top(820, 660, down: 610));

        // One reward takes the whole width; more share it.
        var content = panel.CreateElement("Rewards", Place.Top(480, 480, down: 610));
        content.Add(new RowLayout { Spacing = 0, Alignment = Anchor.Center });
        // Takes the same box as Rewards but has no row layout, so the icons that fly inside it are
        // not pulled back into a line.
        var flying = panel.CreateElement("Flight", Place.Top(480, 480, down: 610));
        var collect = panel.Button("Collect", Hue.Green, Place.Bottom(460, 170, up: 150));

        var icon = RewardIcon(theme);
        frame.Root.Add(new DailyRewardCollectPopupController
        {
            content = content.Rect,
            dailyRewardData = data.DailyRewardData,
            dayPrefabData = data.DayPrefabData,
            rewardIconPrefab = icon,
        });
        // The target is the gold counter placed above, and the sound has an audio source of its
        // own on the frame's root.
        var flight = frame.Root.Add(new RewardAnimationController
        {
            animationPrefab = FlyingIcon(),
            animationParent = flying.Rect,
            targetRect = gold,
            audioSource = frame.Root.Add(new AudioSource()),
            audioClip = Sounds.DailyReward,
            settings = data.Settings,
        });

        var controller = frame.Finish(data.Settings, positive: collect);
        collect.OnClick.Bind(controller.Close);

        // The day's gold flies to the counter once the popup stands.
        controller.PopupShownEnd += () =>
        {
            // The count starts at one and the list at zero: a count of 3 gives index 2, the third
            // day. A count of 0 gives -1, and a count past the last day gives an index outside the
            // list; both return without a flight. It is read each time the popup has been shown,
            // so it follows the data as it stands then.
            int day = data.DailyRewardData.PlayGameCount - 1;
            var days = data.DayPrefabData.DayPrefabDatas;
            if (day < 0 || day >= days.Count)
                return;

            // Only coins have a counter to fly to in this popup, so the day's other rewards start
            // no flight.
            foreach (var reward in days[day].rewards.Where(static reward => reward.dailyRewardType == DailyRewardType.Coin))
                flight.InitPopupRewardAnim(reward.count, reward.icon);
        };
        return controller;
    }

    /// <summary>
    /// A day's card: its caption at the left, its rewards in the middle and its badge at the right. The last is taller,
    /// and shows its caption alone until it has been reached.
    /// </summary>
    private static DayPrefabController Card(SceneObject content, Theme theme, int day, bool isLast)
    {
        // The card sets its height alone. Its width delta of 0 leaves the width to the list.
        float height = isLast ? LastCardHeight : CardHeight;
        var card = content.CreateElement($"Day {day}", new RectTransform { SizeDelta = new Vector2(0, height) });
        var background = card.Add(new Image());
        var ground = isLast ? theme.Accent : theme.Frame;

        // The last day's caption and its rewards both lie in the middle and would cover each
        // other, so they are not meant to show together. The other cards keep the caption at the
        // left, clear of the rewards.
        var caption = isLast
            ? card.Caption("", 84, ground, Place.Middle(420, 120, y: 10))
            : card.Caption("", 60, ground, Place.Left(190, 100, inward: 125, y: 6));
        var area = isLast
            ? card.CreateElement("Rewards", Place.Middle(560, 150, x: -30, y: 6))
            : card.CreateElement("Rewards", Place.Middle(400, 150, x: 30, y: 6));
        area.Add(new RowLayout { Spacing = 0, Alignment = Anchor.Center });
        // The lock is the picture a card begins with; the controller holds the badge and can
        // change it.
        var badge = card.Picture("icons/lock", Place.Right(100, 100, inward: 80, y: 6));

        return card.Add(new DayPrefabController
        {
            dayText = caption,
            centerArea = area.Rect,
            rightAreaIcon = badge,
            cardBg = background,
        });
    }

    /// <summary>A reward's picture, with its count over its foot.</summary>
    private static Template RewardIcon(Theme theme) => new(
        "Reward icon",
        icon =>
        {
            // Both parts are anchored by shares of the icon, with no size of their own, so they
            // grow and shrink with it. The picture takes the height from 0.2 to 1 and the count
            // from 0 to 0.36, which lets the count overlap the picture's lowest part.
            var picture = icon.Picture("icons/gold", new RectTransform
            {
                AnchorMin = new Vector2(0.08f, 0.2f),
                AnchorMax = new Vector2(0.92f, 1f),
                SizeDelta = Vector2.Zero,
            });
            picture.KeepsAspect = true;
            var count = icon.Caption("", 72, theme.Frame, new RectTransform
            {
                AnchorMin = new Vector2(0, 0),
                AnchorMax = new Vector2(1, 0.36f),
                SizeDelta = Vector2.Zero,
            });
            // A long count may shrink from 72 down to 26 to fit a narrow icon.
            count.MinFontSize = 26;
            icon.Add(new RewardIconPrefabController { icon = picture, text = count });
        },
        static () => new RectTransform());

    private static Template FlyingIcon() => new(
        "Flying reward",
        static flying => flying.Picture("icons/gold", Place.Middle(90, 90)),
        static () => new RectTransform());
}
