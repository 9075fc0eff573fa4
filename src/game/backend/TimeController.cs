/*
 * Logs an analytics event at each change of focus or pause, and on a pause also writes to the game
 * log how long the game has run since it last gained focus.
 */
using System.Globalization;

namespace Orvane.Analytics;

/// <summary>Tells the hosted analytics when the game comes to the front and goes to the background.</summary>
public sealed class TimeController : Behaviour
{
    /// <summary>
    /// The clock reading when focus was last gained, not a length of time.
    /// </summary>
    private float _elapsedTime;

    protected override void OnStart() => _elapsedTime = 0;

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            EventSender.LogFirebaseEvent("application_focused", 1, EventSender.Count);
            _elapsedTime = (float)Time.Seconds;
        }
        else
        {
            EventSender.LogFirebaseEvent("application_lost_focus", 1, EventSender.Count);
        }
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
        {
            EventSender.LogFirebaseEvent("application_unpaused", 1, EventSender.Count);
            return;
        }

        EventSender.LogFirebaseEvent("application_paused", 1, EventSender.Count);
        // Focus gained at 12 and a pause at 47.5 give 35.5.
        float played = (float)Time.Seconds - _elapsedTime;
        Log.Info("Application ending after " + played.ToString(CultureInfo.InvariantCulture) + " seconds");
    }
}
