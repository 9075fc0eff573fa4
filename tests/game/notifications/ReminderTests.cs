using Orvane.Enums;
using Orvane.Notifications;
using Orvane.Services;
using Orvane.Tests.Screens;
using Orvane.UI.Shop;

namespace Orvane.Tests.Notifications;

/// <summary>The whole game goes to the background from its menu and plans what it has to remind of.</summary>
public sealed class ReminderTests
{
    private const int LifeInterval = 1800;

    [Theory]
    [InlineData(3, 600, 2400)]
    [InlineData(1, 1800, 7200)]
    [InlineData(4, 110, 110)]
    [InlineData(4, 90, null)]
    [InlineData(5, 0, null)]
    [InlineData(5, null, null)]
    public void Lives_that_are_not_full_are_reminded_of_once_they_are(int amount, int? remaining, int? delay)
    {
        using var menu = new MenuGame().ToMenu();
        var start = menu.Game.Clock.GetLocalNow();
        // Without a time, the anchor is a new player's, in year 1.
        if (remaining is not null)
            menu.Data.FreeLifeLog.LastLifeConsumedDateTime = start.UtcDateTime.AddSeconds(remaining.Value - LifeInterval);
        menu.Data.Life.Amount = amount;
        menu.Host.RunSeconds(1);

        var planned = Pause(menu);

        if (delay is null)
        {
            Assert.Empty(planned);
            return;
        }

        var reminder = Assert.Single(planned);
        AssertNear(start.AddSeconds(delay.Value), reminder.FireTime);
        Assert.Contains(new NotificationMessage(reminder.Title, reminder.Text), NotificationContent.LifeMessages);
        Assert.Equal(("id_notif", "icon_0", 2, 0), (reminder.Channel, reminder.SmallIcon, reminder.Style, reminder.GroupAlertBehaviour));
        Assert.Contains(menu.Host.Logged(LogLevel.Info), line => line == "Notification send");
    }

    [Theory]
    [InlineData(GameType.Pellidor, 0, 21600)]
    [InlineData(GameType.Tavrin, 15600, 6000)]
    [InlineData(GameType.Pellidor, 21500, null)]
    [InlineData(GameType.Tavrin, 21600, null)]
    public void Free_gold_that_was_taken_is_reminded_of_once_it_can_be_taken_again(
        GameType edition, int secondsAgo, int? delay)
    {
        using var menu = new MenuGame(edition).ToMenu();
        menu.Data.FreeGoldLog.LastFreeGoldTakenTime = menu.Game.Clock.GetUtcNow().UtcDateTime.AddSeconds(-secondsAgo);
        foreach (var shop in menu.FindAll<Shop>())
            shop.SetRemainingTime();
        var start = menu.Game.Clock.GetLocalNow();

        var planned = Pause(menu);

        if (delay is null)
        {
            Assert.Empty(planned);
            return;
        }

        var reminder = Assert.Single(planned);
        Assert.Equal(start.AddSeconds(delay.Value), reminder.FireTime);
        Assert.Contains(new NotificationMessage(reminder.Title, reminder.Text), NotificationContent.GoldMessages);

        // Page and popup each have a button, yet every stay in the background has one reminder, and coming back
        // withdraws it.
        menu.Game.World.Lifecycle.SetPaused(false);
        Assert.Empty(((LocalNotifications)Outside.Services.Notifications).Scheduled);
        Assert.Single(Pause(menu));
    }

    [Fact]
    public void A_reminder_due_in_the_night_comes_at_eight_with_its_minutes_and_the_game_names_itself()
    {
        // 01:00 in the player's zone; every life is gone and the next one is 20 minutes off, so the set is full at
        // 03:20.
        using var menu = new MenuGame(GameType.Tavrin);
        menu.Game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Night", TimeSpan.FromHours(-11), "Night", "Night");
        menu.ToMenu();
        var start = menu.Game.Clock.GetLocalNow();
        menu.Data.FreeLifeLog.LastLifeConsumedDateTime = start.UtcDateTime.AddMinutes(-10);
        menu.Data.Life.Amount = 0;
        menu.Host.RunSeconds(1);

        var reminder = Assert.Single(Pause(menu));

        Assert.Equal((start.Date, 8), (reminder.FireTime.Date, reminder.FireTime.Hour));
        AssertNear(start.AddHours(7).AddMinutes(20), reminder.FireTime);
        Assert.Contains(NotificationContent.LifeMessages, message => message.Title == "Tavrin 💜💙 💚💛");
    }

    /// <summary>The lives count down a second at a time, so the reminder may come up to a second sooner.</summary>
    private static void AssertNear(DateTimeOffset expected, DateTimeOffset actual) =>
        Assert.True((actual - expected).Duration() <= TimeSpan.FromSeconds(2), $"{expected} {actual}");

    /// <summary>The economy's reminders, planned as the game goes to the background; the daily ones are left aside.</summary>
    private static List<LocalNotification> Pause(MenuGame menu)
    {
        var notifications = (LocalNotifications)Outside.Services.Notifications;
        menu.Game.World.Lifecycle.SetPaused(true);
        return
        [
            .. notifications.Scheduled.Where(static notification =>
                !NotificationContent.CommonMessages.Contains(new(notification.Title, notification.Text))),
        ];
    }
}
