/*
 * GameAnalyticsFile writes these names as text, so renaming one changes the journal.
 */
namespace Orvane.Services;

public enum AdAction
{
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
}
