/*
 * Writes the background tunes as text scores that Tune turns into clips. A section names its lead
 * instrument, then gives chords and melody with bars split by |, and the two strings of a section
 * have the same number of bars. The marks in a bar share it evenly: with four beats, eight marks
 * are half a beat each and four are a beat each. A dash holds the note before it, even across a
 * bar line, and a dot is a rest. The chord and bass patterns are one bar long and are given once
 * for the whole tune.
 */
using Orvane.Engine.Audio;
using static Orvane.Content.Sound.Instrument;

namespace Orvane.Content.Sound;

/// <summary>The background tunes. Each is synthesised when it is first played.</summary>
public static class Music
{
    /// <summary>A stroll in F, lightly swung.</summary>
    public static AudioClip Picnic { get; } = new Tune
    {
        Name = "music-picnic",
        BeatsPerMinute = 104,
        BeatsPerBar = 4,
        Swing = 0.22f,
        Accompanist = Guitar,
        ChordPattern = ". . 123 - . 1 23 -",
        BassPattern = "1 - - . 5 - - .",
        Sections =
        [
            new(Marimba, "F | Gm7 C7", ". | . . . G4"),
            new(Marimba, "F | Dm7 | Gm7 | C7 | F | Am7 | Bb | C", """
                A4 - C5 - F5 - E5 F5 | D5 - A4 .  | Bb4 - D5 - G5 - F5 G5  | E5 - C5 . |
                A4 - C5 - F5 - G5 A5 | G5 E5 C5 . | D5 - F5 - D5 C5 Bb4 A4 | G4 - - .
                """),
            new(Vibraphone, "Bbmaj7 | C | Am7 | Dm | Gm7 | Am7 | Bb | Csus C7", """
                . . F5 G5 A5 - - F5  | G5 - - E5 C5 - - -   | . . E5 F5 G5 - - E5 | F5 - - D5 A4 - - - |
                . . Bb4 C5 D5 - F5 - | E5 - C5 D5 E5 - G5 - | F5 - D5 F5          | G5 - - - E5 - C5 Bb4
                """),
            new(Marimba, "F | Dm7 | Gm7 | C7 | F F7 | Bb Bbm | F/C | Gm7 C7 | F", """
                A4 - C5 - F5 - E5 F5 | D5 - A4 .     | Bb4 - D5 - G5 - F5 G5 | E5 - C5 .   |
                A4 - C5 - F5 - G5 A5 | Bb5 F5 Db5 F5 | C5 - - F5 A5 - F5 -   | G5 D5 E5 G5 | F5
                """),
        ],
    }.ToClip();

    /// <summary>A music-box waltz in G.</summary>
    public static AudioClip Lemonade { get; } = new Tune
    {
        Name = "music-lemonade",
        BeatsPerMinute = 108,
        BeatsPerBar = 3,
        Accompanist = Harp,
        ChordPattern = ". 1 23 - 23 -",
        BassPattern = "1",
        Sections =
        [
            new(MusicBox, "G | D7", ". | . . A4"),
            new(MusicBox, "G | Bm | C | G | Am7 | Em | Am7 | D", """
                B4 - - C5 D5 - | F#5 - D5       | E5 - - F#5 G5 - | D5 - B4 |
                C5 - - D5 E5 - | B4 - - A4 G4 - | A4 C5 E5        | D5 - .
                """),
            new(MusicBox, "G | Bm | C | G | Am7 | D7 | G | B7", """
                B4 - - C5 D5 - | F#5 - D5   | E5 - - F#5 G5 - | D5 - B4 |
                C5 - - E5 A5 - | F#5 E5 F#5 | G5              | . B4 F#5
                """),
            new(Keys, "Em | Bm | C | G | Am | Em | A7 | D7", """
                G5 B5 G5 | F#5             | E5 G5 E5  | D5 |
                C5 E5 A5 | G5 - - F#5 E5 - | E5 C#5 E5 | D5 C5 A4
                """),
            new(MusicBox, "G | Bm | C | Cm | G/D | Em | Am7 | D7 | G", """
                B4 - - C5 D5 - | F#5 - D5 | E5 - - F#5 G5 - | G5 - Eb5 |
                D5 - - G5 B5 - | G5 - E5  | C5 E5 A5        | F#5 - A5 | G5
                """),
        ],
    }.ToClip();

    /// <summary>A lazy bossa nova in C.</summary>
    public static AudioClip Hammock { get; } = new Tune
    {
        Name = "music-hammock",
        BeatsPerMinute = 100,
        BeatsPerBar = 4,
        Accompanist = Keys,
        ChordPattern = "123 - . 123 - . 23 -",
        BassPattern = "1 - - 1 5 - - 5",
        Sections =
        [
            new(Vibraphone, "Cmaj7 | Dm7 G7", ". | ."),
            new(Vibraphone, "Cmaj7 | Am7 | Dm7 | G7 | Em7 | Am7 | Dm7 | Gsus G", """
                G5 - - E5 - - D5 E5 | - - - - . . C5 D5   | F5 - - D5 - - C5 D5 | - - - - . . B4 C5 |
                D5 - - G5 - - E5 D5 | C5 - - E5 - - C5 A4 | F5 - - E5 - - C5 D5 | - - - .
                """),
            new(Guitar, "Fmaj7 | Fm | Em7 | A7 | Dm7 | Em7 | Fmaj7 | G7", """
                A5 - - - - - G5 F5  | Ab5 - - - - - G5 F5 | G5 - E5 B4         | C#5 - - E5 - - G5 - |
                F5 - - - A4 - D5 F5 | G5 - - - B4 - E5 G5 | A5 - - - - - G5 A5 | B5 - - G5 - - F5 -
                """),
            new(Vibraphone, "Cmaj7 | Am7 | Dm7 | G7 | F Fm | Gsus G7 | C", """
                G5 - - E5 - - D5 E5 | - - - - . . C5 D5 | F5 - - D5 - - C5 D5 | - - - - . . C5 B4 |
                A4 - C5 - F5 - - C5 | D5 - B4 D5        | C5
                """),
        ],
    }.ToClip();

    /// <summary>
    /// Static initialisers run in the order they are written, so this list must stay below the
    /// three tunes: above them it would be filled with nulls, with no compiler error. A new tune
    /// has to be added here by hand to be played, since the music player takes its clips from this
    /// list. Written out, the tunes last about a minute each: Picnic has 27 bars of 4 beats at 104
    /// a minute, about 62 seconds; Lemonade 35 bars of 3 at 108, about 58; Hammock 25 bars of 4 at
    /// 100, which is 60.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } = [Picnic, Lemonade, Hammock];
}
