namespace Orvane.Services;

/// <summary>The mobile backend: a check of what it needs on the device, and its remote configuration.</summary>
public interface IBackend
{
    /// <summary>Checks, and where it can fixes, what the backend needs. The task never fails.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();

    IRemoteConfig RemoteConfig { get; }
}

public enum DependencyStatus
{
    Available = 0,
    UnavailableDisabled = 1,
    UnavailableInvalid = 2,
    UnavailableMissing = 3,
    UnavailablePermission = 4,
    UnavailableUpdateRequired = 5,
    UnavailableUpdating = 6,
    UnavailableOther = 7,
}
