using System.Globalization;
using Orvane.Notifications;
using Orvane.Services;
using Orvane.Tests.Screens;

namespace Orvane.Tests.Notifications;

/// <summary>The daily reminders, planned as the whole game is minimised in a time zone three hours east of UTC.</summary>
public sealed class DailyReminderTests : IDisposable
{
    private static readonly TimeSpan East = TimeSpan.FromHours(3);

    private readonly MenuGame _menu = new();

    public DailyReminderTests()
    {
        _menu.Game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", East, "East", "East");
        _menu.ToMenu();
    }

    private static LocalNotifications Notifications => (LocalNotifications)Outside.Services.Notifications;

    /// <summary>
    /// The game was first opened on day 0 at 15:00 local time, give or take the seconds to the menu, and the economy has
    /// nothing to remind of.
    /// </summary>
    public static TheoryData<int, string, int, string[]> Pauses => new()
    {
        // In the first days, 17:00 and 13:00 come before 21:00, which the ones two days later follow.
        { 2, "10:00:00", 5, ["2 17:00", "2 13:00", "2 21:00"] },
        { 1, "13:00:00", 5, ["1 17:00", "2 13:00", "1 21:00"] },
        { 4, "20:59:59", 5, ["5 17:00", "5 13:00", "4 21:00"] },
        { 5, "15:01:00", 5, ["5 21:00"] },
        { 7, "22:30:00", 5, ["8 21:00"] },
        { 7, "22:30:00", 10, ["8 17:00", "8 13:00", "8 21:00"] },
    };

    public void Dispose() => _menu.Dispose();

    [Theory]
    [MemberData(nameof(Pauses))]
    public void Each_reminder_is_planned_for_its_next_hour_and_again_one_and_two_days_later(
        int day, string time, int frequentDays, string[] reminders)
    {
        _menu.Data.RemoteGameData.FrequentlyNotificationPeriod = frequentDays;
        _menu.Data.Life.Amount = _menu.Data.Life.Maximum;
        SetLocal(day, time);

        _menu.Game.World.Lifecycle.SetPaused(true);

        // Each is planned with its two repeats before it.
        string[] expected =
        [
            .. reminders.SelectMany(static reminder => (string[])
                [Later(reminder, 1), Later(reminder, 2), reminder]),
        ];
        Assert.Equal(expected, Notifications.Scheduled.Select(Describe));
        Assert.All(Notifications.Scheduled, static reminder =>
        {
            Assert.Contains(new NotificationMessage(reminder.Title, reminder.Text), NotificationContent.CommonMessages);
            Assert.Equal(("id_notif", "icon_0", 2, 0), (reminder.Channel, reminder.SmallIcon, reminder.Style, reminder.GroupAlertBehaviour));
        });
    }

    [Fact]
    public void Coming_back_withdraws_the_planned_and_the_shown_and_the_first_days_count_from_the_first_launch()
    {
        var channel = Assert.Single(Notifications.Channels);
        Assert.Equal(
            new NotificationChannel("id_notif", "Zembric Channel", "Generic notifications", 4, false, true, true, true, 1),
            channel);

        SetLocal(1, "16:00:00");
        _menu.Game.World.Lifecycle.SetPaused(true);
        _menu.Game.Clock.Advance(TimeSpan.FromHours(1.5));
        Notifications.ShowDue();
        Assert.Equal(["1 17:00"], Notifications.Displayed.Select(Describe));
        Assert.Equal(8, Notifications.Scheduled.Count);

        _menu.Game.World.Lifecycle.SetPaused(false);
        Assert.Empty(Notifications.Scheduled);
        Assert.Empty(Notifications.Displayed);

        // Six days on, the install is no longer new, also after a restart.
        SetLocal(6, "10:00:00");
        _menu.Restart();
        _menu.Game.World.Lifecycle.SetPaused(true);
        Assert.Equal(["7 21:00", "8 21:00", "6 21:00"], Notifications.Scheduled.Select(Describe));
    }

    private static DateTimeOffset FirstLaunch => new(2027, 3, 1, 15, 0, 0, East);

    /// <summary>The day since the first launch and the local hour.</summary>
    private static string Describe(LocalNotification reminder)
    {
        var local = reminder.FireTime.ToOffset(East);
        return $"{(local.Date - FirstLaunch.Date).Days} {local:HH:mm}";
    }

    private static string Later(string reminder, int days)
    {
        string[] parts = reminder.Split(' ');
        return $"{int.Parse(parts[0], CultureInfo.InvariantCulture) + days} {parts[1]}";
    }

    private void SetLocal(int day, string time)
    {
        var local = FirstLaunch.Date.AddDays(day) + TimeSpan.Parse(time, CultureInfo.InvariantCulture);
        _menu.Game.Clock.SetDate(new DateTimeOffset(local, East));
    }
}
