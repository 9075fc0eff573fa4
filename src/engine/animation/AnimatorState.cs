namespace Orvane.Engine.Animation;

/// <summary>One animation of an <see cref="Animator"/>, and the ways into and out of it.</summary>
/// <param name="Pose">Puts the animated objects where they are at so many seconds into the state.</param>
public sealed record AnimatorState(string Name, float Duration, Action<float> Pose)
{
    /// <summary>The trigger that leads here from any state, this one included.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows; its own name makes it loop. With none, it holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>What is called as the state passes each time, in rising order.</summary>
    public IReadOnlyList<(float Time, Action Call)> Events { get; init; } = [];
}
