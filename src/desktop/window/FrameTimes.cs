namespace Orvane.Desktop.Window;

/// <summary>How long a frame kept the main thread, and how much of that went on drawing it and putting it on screen.</summary>
public readonly record struct FrameTimes(TimeSpan Whole, TimeSpan Drawing);
