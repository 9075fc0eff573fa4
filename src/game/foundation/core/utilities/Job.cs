namespace Orvane.Helpers;

/// <summary>Work for another thread, and what follows it on its owner's.</summary>
public sealed class Job
{
    public Action? threadAction { get; init; }

    public Action? finishedAction { get; init; }

    /// <summary>The step that a worker runs.</summary>
    public void Work() => threadAction?.Invoke();

    /// <summary>The step that the owner runs once it finds the work done.</summary>
    public void Finish() => finishedAction?.Invoke();
}
