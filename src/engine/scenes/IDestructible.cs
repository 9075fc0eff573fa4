using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine;

/// <summary>Something in a scene that others may still refer to after it has been destroyed.</summary>
public interface IDestructible
{
    /// <summary>True until the destruction has been carried out, at the end of the frame that asked for it.</summary>
    bool IsAlive { get; }
}

public static class Destructible
{
    /// <summary>Whether the reference is set and what it refers to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? subject) => subject is { IsAlive: true };
}
