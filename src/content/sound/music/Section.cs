namespace Orvane.Content.Sound;

/// <summary>Some bars of a tune, in the notation of <see cref="Staff"/>, and who plays their melody.</summary>
internal sealed record Section(Instrument Lead, string Chords, string Melody)
{
    public int Bars { get; } = Staff.CountBars(Chords) == Staff.CountBars(Melody)
        ? Staff.CountBars(Chords)
        : throw new FormatException($"The melody over \"{Chords}\" has too many bars or too few.");
}
