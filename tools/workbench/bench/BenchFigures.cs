using System.Text.Json;

namespace Orvane.Workbench.Bench;

/// <summary>The figures that the bench prints, each with the most that it may be.</summary>
public sealed record BenchFigures
{
    private static readonly (string Key, double Limit, Func<BenchFigures, double> Value)[] Limits =
    [
        (nameof(StepRatio), 1.5, static figures => figures.StepRatio),
        (nameof(BusyFrameRatio), 1.25, static figures => figures.BusyFrameRatio),
        (nameof(RestFrameRatio), 0.5, static figures => figures.RestFrameRatio),
        (nameof(RestBytesPerFrame), 0, static figures => figures.RestBytesPerFrame),
        (nameof(WorstUpdateMs), 16, static figures => figures.WorstUpdateMs),
        (nameof(FirstFrameRatio), 2, static figures => figures.FirstFrameRatio),
        (nameof(ResidentMb), 350, static figures => figures.ResidentMb),
        (nameof(BackendScaleRatio), 2, static figures => figures.BackendScaleRatio),
    ];

    /// <summary>All of a frame but its drawing while the pile falls, against the bare physics' steps.</summary>
    public required double StepRatio { get; init; }

    /// <summary>A whole frame while the pile moves, against the bare drawing.</summary>
    public required double BusyFrameRatio { get; init; }

    /// <summary>A whole frame with the pile at rest, against the bare drawing.</summary>
    public required double RestFrameRatio { get; init; }

    /// <summary>The median of what a frame at rest allocates.</summary>
    public required long RestBytesPerFrame { get; init; }

    /// <summary>The longest frame but its drawing, from a level's first pick through its win.</summary>
    public required double WorstUpdateMs { get; init; }

    /// <summary>From process start to the first picture, against a bare window's one Skia frame.</summary>
    public required double FirstFrameRatio { get; init; }

    /// <summary>The memory of the process after so many levels in the window.</summary>
    public required double ResidentMb { get; init; }

    /// <summary>A board's queries among a million players, against a thousand.</summary>
    public required double BackendScaleRatio { get; init; }

    /// <summary>The figures above their limits, or that could not be measured, by their keys.</summary>
    public IReadOnlyList<string> Missed =>
    [
        .. from limit in Limits
           let value = limit.Value(this)
           where double.IsNaN(value) || value > limit.Limit
           select JsonNamingPolicy.CamelCase.ConvertName(limit.Key),
    ];

    /// <summary>What the ratios are made of, and the load on the machine.</summary>
    public required object Measured { get; init; }
}
