namespace Orvane.Workbench.Scenes;

/// <summary>Measures whole turns of the host's loop, from one update to the next.</summary>
internal sealed class FrameMeter : Behaviour
{
    private double _seconds;
    private double _lastSeconds;
    private long? _lastAllocated;

    public int Frames { get; private set; }

    /// <summary>Time spent minimised is left out.</summary>
    public double FramesPerSecond => Frames == 0 ? 0 : Math.Round(Frames / _seconds, 1);

    /// <summary>What the quietest frame allocated on the main thread. Above 0, every frame makes garbage.</summary>
    public long? FewestBytesInAFrame { get; private set; }

    protected override void OnUpdate()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (allocated - _lastAllocated is { } bytes)
        {
            Frames++;
            _seconds += Time.RealSeconds - _lastSeconds;
            FewestBytesInAFrame = Math.Min(bytes, FewestBytesInAFrame ?? bytes);
        }

        _lastSeconds = Time.RealSeconds;
        _lastAllocated = allocated;
    }

    protected override void OnApplicationPause(bool isPaused) => _lastAllocated = null;
}
