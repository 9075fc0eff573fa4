namespace Orvane.Content.Sound;

/// <summary>One of the sine waves in a note.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Life">The seconds in which it falls by 60 dB.</param>
internal readonly record struct Partial(float Ratio, float Level, float Life);
