namespace Orvane.Content.Sound;

/// <summary>A chord symbol such as "Gm7" or "F/C", as note numbers.</summary>
/// <param name="Fifth">The note with which the bass alternates.</param>
/// <param name="Voices">Three notes, from the lowest.</param>
internal sealed record Chord(int Bass, int Fifth, int[] Voices)
{
    private static readonly int LowestBass = Notes.Number("F2");

    /// <summary>All voices are folded into the octave above this, so each moves little from chord to chord.</summary>
    private static readonly int LowestVoice = Notes.Number("G3");

    public static Chord Parse(string symbol)
    {
        string[] halves = symbol.Split('/');
        int root = Notes.Semitone(halves[0], out string quality);

        // A seventh chord leaves its root to the bass.
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "7" => [4, 7, 10],
            "m7" => [3, 7, 10],
            "maj7" => [4, 7, 11],
            _ => throw new FormatException($"\"{symbol}\" is no chord."),
        };

        return new Chord(
            Fold(Notes.Semitone(halves[^1], out _), LowestBass),
            Fold(root + 7, LowestBass),
            [.. intervals.Select(interval => Fold(root + interval, LowestVoice)).Order()]);
    }

    private static int Fold(int semitone, int lowest) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
