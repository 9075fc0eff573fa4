using System.Globalization;

namespace Orvane.Content.Sound;

/// <summary>Note names, such as "Bb4". A note's number counts semitones, with middle C ("C4") at 60.</summary>
internal static class Notes
{
    private const string Letters = "C D EF G A B";

    public static int Number(string name)
    {
        int semitone = Semitone(name, out string octave);
        return 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1) + semitone;
    }

    public static float Hertz(string name) => Hertz(Number(name));

    public static float Hertz(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    /// <summary>Reads a letter and its sharp or flat from the front of a text, as semitones above C.</summary>
    public static int Semitone(string text, out string rest)
    {
        int natural = Letters.IndexOf(text[0], StringComparison.Ordinal);
        if (natural < 0)
            throw new FormatException($"\"{text}\" does not begin with a note.");

        int accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }
}
