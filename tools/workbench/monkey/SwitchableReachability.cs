using Orvane.Services;

namespace Orvane.Workbench.Monkey;

/// <summary>A connection that the player can switch off, as on a phone put into flight mode.</summary>
internal sealed class SwitchableReachability(IReachability reachability) : IReachability
{
    public bool IsOffline { get; set; }

    public bool IsReachable => !IsOffline && reachability.IsReachable;
}
