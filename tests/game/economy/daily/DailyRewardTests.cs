using System.Globalization;
using System.Net;
using Orvane.Content;
using Orvane.DailyReward;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Services;
using Orvane.UI;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Economy;

/// <summary>The whole game, started day after day by a network date that the test sets apart from the device's clock.</summary>
public sealed class DailyRewardTests : IDisposable
{
    private static readonly DateTimeOffset FirstDay = new(2027, 3, 30, 22, 15, 0, TimeSpan.Zero);

    private readonly TimeServer _network = new() { Date = FirstDay };
    private readonly HeadlessGame _game;

    public DailyRewardTests()
    {
        _game = new HeadlessGame(new HeadlessOptions
        {
            Edition = GameType.Pellidor,
            Replace = services => services with { Web = _network },
        });

        // A player who agreed to the policy and answered the advertising question in an earlier run, in which the
        // menu never came.
        _game.Start();
        _game.Data.Policies.IsAccepted = true;
        _game.Data.UserData.PolicyAgree = 1;
    }

    private GameData Data => _game.Data;

    private HeadlessHost Host => _game.Host;

    private static PopupController DailyPopup => PopupManager.Instance.GetPopupController(PopupKeys.DailyReward)!;

    private static PopupController CollectPopup =>
        PopupManager.Instance.GetPopupController(PopupKeys.DailyRewardCollect)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_new_network_day_gives_the_next_day_of_the_chain_and_a_gap_or_day_seven_starts_it_again()
    {
        StartOn(days: 0);
        Assert.False(DailyPopup.IsOpen);
        Assert.Equal(("03/30/2027", 0), (Data.DailyRewardData.DateOld, Data.DailyRewardData.PlayGameCount));

        (int Days, int? Day)[] starts =
        [
            (1, 1), (1, 2), (0, null), (1, 3), (3, 1), (1, 2), (1, 3), (1, 4), (1, 5), (1, 6), (1, 7), (1, 1),
        ];
        int last = 0;
        foreach (var (days, day) in starts)
        {
            // A window of unlimited lives still runs as day 6 comes, ten minutes from its end, and its minutes are
            // added to it; the others have run out, and start again.
            if (day == 6)
                Data.UnlimitedLives.Grant(24 * 3600 + 600);

            var before = Holdings.Of(Data);
            bool running = Data.UnlimitedLives.CalculateRemainingTimes() > days * 24 * 3600 + 60;
            StartOn(days);

            string when = $"{days} day(s) on, day {day}";
            if (day is not { } reached)
            {
                Assert.False(DailyPopup.IsOpen, when);
                Assert.Equal(before, Holdings.Of(Data));
                Assert.Equal(last, Data.DailyRewardData.PlayGameCount);
                continue;
            }

            last = reached;

            Assert.True(DailyPopup.IsOpen, when);
            Assert.Equal(reached, Data.DailyRewardData.PlayGameCount);
            Assert.Equal(
                _network.Date!.Value.UtcDateTime.Date.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture) + " 00:00:00",
                Data.DailyRewardData.DateOld);
            Assert.Equal(before.After(DailyRewards.Pellidor[reached - 1], running), Holdings.Of(Data));
            AssertCards(reached);
            AssertCollected(reached);
        }

        // Shown again in the same run, once the last gold has landed, the cards and today's rewards hold what they
        // held before, not twice as much.
        Host.RunSeconds(5);
        PopupManager.Instance.Show(PopupKeys.DailyReward, null, null, PopupOrder.Above);
        Host.RunSeconds(0.5);
        AssertCards(1);
        AssertCollected(1);
    }

    [Fact]
    public void The_network_decides_the_day_and_a_start_without_it_decides_nothing()
    {
        StartOn(days: 0);
        StartOn(days: 1);
        Assert.Equal(1, Data.DailyRewardData.PlayGameCount);
        string collected = Data.DailyRewardData.DateOld;

        // The device's clock a week on, and the network's still on the same day.
        _game.Clock.Advance(TimeSpan.FromDays(7));
        StartOn(days: 0);
        Assert.False(DailyPopup.IsOpen);

        _network.IsDown = true;
        StartOn(days: 1);
        Assert.False(DailyPopup.IsOpen);
        Assert.Equal((collected, 1), (Data.DailyRewardData.DateOld, Data.DailyRewardData.PlayGameCount));

        // The day missed while it was offline breaks the chain at the next start that reaches it.
        _network.IsDown = false;
        StartOn(days: 1);
        Assert.True(DailyPopup.IsOpen);
        Assert.Equal(1, Data.DailyRewardData.PlayGameCount);
    }

    [Fact]
    public void A_date_that_fails_the_second_time_leaves_a_first_start_undecided_and_a_later_one_without_effect()
    {
        _network.AnswersLeft = 1;
        StartOn(days: 0);
        Assert.Equal("", Data.DailyRewardData.DateOld);

        _network.AnswersLeft = null;
        StartOn(days: 1);
        Assert.Equal(("03/31/2027", 0), (Data.DailyRewardData.DateOld, Data.DailyRewardData.PlayGameCount));

        _network.AnswersLeft = 1;
        StartOn(days: 1);
        Assert.False(DailyPopup.IsOpen);
        Assert.Equal(("03/31/2027", 0), (Data.DailyRewardData.DateOld, Data.DailyRewardData.PlayGameCount));
    }

    [Theory]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    public void Dates_are_written_and_read_in_one_form_whatever_the_machine_s_culture(string culture)
    {
        var machine = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            var day = new DateTime(2027, 1, 2);

            Assert.Equal("01/02/2027 00:00:00", CheckDate.Format(day));
            Assert.Equal(day, CheckDate.Parse("01/02/2027"));
            Assert.Equal(day, CheckDate.Parse("01/02/2027 00:00:00"));
            Assert.Equal(DateTime.MinValue, CheckDate.Parse(null));
        }
        finally
        {
            CultureInfo.CurrentCulture = machine;
        }
    }

    /// <summary>Moves the network's date on, and the device's clock with it, and starts the game again.</summary>
    private void StartOn(int days)
    {
        _network.Date = _network.Date!.Value.AddDays(days);
        _game.Clock.Advance(TimeSpan.FromDays(days));
        _game.Restart();
        Host.RunUntil(
            () => _game.World.Scenes.Loaded.Any(scene => scene.Path.StartsWith("mainMenu", StringComparison.Ordinal)),
            withinSeconds: 20);
        Host.RunSeconds(1);
    }

    /// <summary>The collected days are lit; the last hides its rewards until it has been reached; it is in view.</summary>
    private void AssertCards(int day)
    {
        var list = DailyPopup.SceneObject.Get<DailyRewardPopupController>();
        var images = Data.DailyRewardImageData;
        foreach (var (index, card) in list.dayPrefabControllers.Index())
        {
            bool lit = index < day;
            bool isLast = index == 6;
            var background = (lit, isLast) switch
            {
                (true, true) => images.DaySevenCarBgEnable,
                (false, true) => images.DaySevenCarBgDisable,
                (true, false) => images.DayCarBgEnable,
                _ => images.DayCarBgDisable,
            };
            Assert.Same(background, card.cardBg.Sprite);
            Assert.Same(lit ? images.FieldButtonIconEnable : images.FieldButtonIconDisable, card.rightAreaIcon.Sprite);
            Assert.Equal($"Day {index + 1}", card.dayText.Text);
            Assert.Equal(DailyRewards.Pellidor[index].rewards.Count, Icons(card.CenterArea.SceneObject).Count);
            if (isLast)
                Assert.Equal((day == 7, day != 7), (card.CenterArea.SceneObject.IsActive, card.dayText.SceneObject.IsActive));
        }

        Assert.Equal(1 - (day - 1) / 7f, list.scroll.VerticalNormalizedPosition, tolerance: 1e-4f);
    }

    /// <summary>
    /// A second after the list has opened, today's rewards come over it, each as wide as its share of the row; the
    /// day's gold flies off; both close on their buttons.
    /// </summary>
    private void AssertCollected(int day)
    {
        Assert.False(CollectPopup.IsOpen);
        Host.RunUntil(() => CollectPopup.IsOpen, withinSeconds: 1.5);
        Host.RunSeconds(0.4);

        var rewards = DailyRewards.Pellidor[day - 1].rewards;
        var collect = CollectPopup.SceneObject.Get<DailyRewardCollectPopupController>();
        var icons = Icons(collect.content.SceneObject);
        Assert.Equal(
            rewards.Select(static reward => Text(reward)),
            icons.Select(static icon => icon.text.Text));
        float size = collect.content.Size.X / rewards.Count;
        Assert.All(icons, icon => Assert.Equal(new Vector2(size, size), icon.Rect.SizeDelta));

        var flight = CollectPopup.SceneObject.SelfAndDescendants().First(static part => part.Name == "Flight");
        int coins = rewards.Where(static reward => reward.dailyRewardType == DailyRewardType.Coin).Sum(static reward => reward.count);
        Assert.Equal(Math.Min(coins, 10), flight.Children.Count);

        Host.Click(CollectPopup.positiveButton!.Rect.ScreenCenter);
        Host.RunSeconds(0.5);
        Host.Click(DailyPopup.positiveButton!.Rect.ScreenCenter);
        Host.RunSeconds(0.5);
        Assert.False(CollectPopup.IsOpen || DailyPopup.IsOpen);
    }

    private static string Text(Reward reward) =>
        reward.count.ToString(CultureInfo.InvariantCulture) + (reward.dailyRewardType == DailyRewardType.Life ? "M" : "");

    private static List<RewardIconPrefabController> Icons(SceneObject area) =>
    [
        .. area.Children.Where(static child => child.IsActive)
            .Select(static child => child.Find<RewardIconPrefabController>())
            .OfType<RewardIconPrefabController>(),
    ];

    /// <summary>What a daily reward can add to.</summary>
    private sealed record Holdings(int Gold, int Hints, int Freezes, int UnlimitedSeconds)
    {
        public static Holdings Of(GameData data) => new(
            data.Gold.Amount,
            data.Hint.Count,
            data.FreezeTime.Count,
            data.UnlimitedLives.HaveUnlimitedLives() ? data.UnlimitedLives.UnlimitedTimeDuration : 0);

        /// <summary>A window that has run out is started again, rather than lengthened.</summary>
        public Holdings After(DayData day, bool running)
        {
            var after = this with { UnlimitedSeconds = running ? UnlimitedSeconds : 0 };
            foreach (var reward in day.rewards)
            {
                after = reward.dailyRewardType switch
                {
                    DailyRewardType.Coin => after with { Gold = after.Gold + reward.count },
                    DailyRewardType.Hint => after with { Hints = after.Hints + reward.count },
                    DailyRewardType.Freeze => after with { Freezes = after.Freezes + reward.count },
                    DailyRewardType.Life => after with { UnlimitedSeconds = after.UnlimitedSeconds + reward.count * 60 },
                    _ => after,
                };
            }

            return after;
        }
    }

    /// <summary>A time server whose date the test sets, and that can be down or stop answering.</summary>
    private sealed class TimeServer : IWebClient
    {
        public DateTimeOffset? Date { get; set; }

        public bool IsDown { get; set; }

        /// <summary>How many more requests it answers; unlimited when null.</summary>
        public int? AnswersLeft { get; set; }

        public Task<WebReply?> Get(string address) => GetHeaders(address);

        public Task<WebReply?> GetHeaders(string address)
        {
            bool answers = !IsDown && AnswersLeft is not 0;
            if (AnswersLeft is > 0)
                AnswersLeft--;
            return Task.FromResult(answers ? new WebReply(HttpStatusCode.OK, Date, "") : null);
        }
    }
}
