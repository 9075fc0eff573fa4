namespace Orvane.Workbench.Bench;

/// <summary>What was measured in the window, with the figures that the ratios are made of.</summary>
internal sealed record WindowFigures
{
    public required double StepRatio { get; init; }

    public required double BusyFrameRatio { get; init; }

    public required double RestFrameRatio { get; init; }

    public required long RestBytesPerFrame { get; init; }

    public required double WorstUpdateMs { get; init; }

    public required double ResidentMb { get; init; }

    /// <summary>What the garbage collector holds of it.</summary>
    public required double ManagedMb { get; init; }

    public required int Toys { get; init; }

    public required bool IsSettled { get; init; }

    public required int FallFrames { get; init; }

    public required double BusyFrameMs { get; init; }

    public required double BareBusyFrameMs { get; init; }

    public required double RestFrameMs { get; init; }

    public required double BareRestFrameMs { get; init; }

    public required int LevelsWon { get; init; }

    public required int LevelsLost { get; init; }
}
