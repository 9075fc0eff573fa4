using Orvane.Engine.UI;
using Orvane.Notifications;

namespace Orvane.UI.Shop;

/// <summary>
/// The free-gold button's text: "GET" while the gold can be taken, otherwise the time until it can. Going to the
/// background plans a reminder for the moment it can.
/// </summary>
public sealed class FreeGoldButtonTextController : FreeGoldView
{
    /// <summary>Seconds; gold that comes sooner than this needs no reminder.</summary>
    private const int ShortestReminder = 100;

    /// <summary>Whether this stay in the background has its free-gold reminder.</summary>
    private static readonly WorldLocal<bool> IsReminderPlanned = new(false);

    public required ButtonWithJumpAnimation button { get; init; }

    public required Label _text { get; init; }

    protected override void OnApplicationPause(bool isPaused)
    {
        // The shop page and the shop popup each have a button, and the free gold is one: the first plans its reminder.
        if (!isPaused)
        {
            IsReminderPlanned.Value = false;
            return;
        }

        if (IsReminderPlanned.Value || shop.RemainingTime <= ShortestReminder)
            return;

        IsReminderPlanned.Value = true;
        NotificationControllerAndroid.CreateNotification(NotificationContent.GetRandomGoldMessage(), shop.RemainingTime, false);
    }

    protected override void Show()
    {
        bool isReady = shop.RemainingTime <= 0;
        _text.Text = isReady ? "GET" : Converter.SecondToFormattedDate(shop.RemainingTime, true);
        button.Interactable = isReady;
    }
}
