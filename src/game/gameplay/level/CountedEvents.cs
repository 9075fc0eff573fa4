using Orvane.Analytics;

namespace Orvane.Levels;

/// <summary>Events that tell only that something happened once, with the name and token of the table.</summary>
public static class CountedEvents
{
    public static void Send(string eventName)
    {
        if (EventKeyController.TryGetInstance(out var keys))
            keys.SendCountedEvent(eventName);
        else
            EventSender.SendEvent(eventName, eventName, EventSender.Count, 1, sendToAdjust: true);
    }

    /// <summary>A rewarded advertisement paid out.</summary>
    public static void SendRewarded(string rewardedType)
    {
        Send(rewardedType);
        EventSender.LogFirebaseEvent("show_rewarded", rewardedType, "rewarded_type");
    }
}
