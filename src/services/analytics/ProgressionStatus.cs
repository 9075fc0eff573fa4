/*
 * Tells IGameAnalytics.ProgressionEvent whether a progression was started, completed or failed.
 */
namespace Orvane.Services;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
