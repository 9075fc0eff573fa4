namespace Orvane.Services;

/// <summary>What an ad unit tells of itself.</summary>
public enum AdReport
{
    Ready,
    FailedToLoad,
    Shown,
    FailedToShow,
    Clicked,

    /// <summary>The player earned the reward of a rewarded advert.</summary>
    Completed,
    Dismissed,
}
