namespace Orvane.Services;

/// <summary>How the game starts the attribution service.</summary>
/// <param name="DefaultTracker">The tracker that an install without a link of the service's counts under.</param>
public sealed record AttributionConfig(string AppToken, string Environment, string DefaultTracker);

/// <summary>Where an install came from, as the attribution service reports it.</summary>
/// <param name="TrackerToken">The tracker of the link that the install came through.</param>
/// <param name="ClickLabel">The label that the link carried; empty when it had none.</param>
public sealed record InstallAttribution(string TrackerToken, string ClickLabel);

/// <summary>The attribution service's start, which learns where this install came from.</summary>
public interface IInstallAttribution
{
    /// <summary>
    /// Reports the install's attribution to <paramref name="attributed"/>, on a worker, once in the life of the
    /// install and only when it came through a tracker link.
    /// </summary>
    void Start(AttributionConfig config, Action<InstallAttribution> attributed);
}
