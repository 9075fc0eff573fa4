using Orvane.Engine.Audio;

namespace Orvane.Content.Sound;

/// <summary>
/// A piece for melody, chords and bass. It slows down towards its last bar, in which the accompaniment gives up its
/// pattern for one spread chord.
/// </summary>
internal sealed class Tune
{
    private const float Loudness = -27;
    private const float RingOutSeconds = 1;
    private const int SlowingBars = 3;

    private static readonly Room Hall = new(1.7f, 0.2f);

    public required string Name { get; init; }

    public required float BeatsPerMinute { get; init; }

    public required int BeatsPerBar { get; init; }

    /// <summary>How late the off-beats come, as a share of a quaver.</summary>
    public float Swing { get; init; }

    public required Instrument Accompanist { get; init; }

    /// <summary>One bar, in which "1", "2" and "3" are the chord's voices from the lowest, and "13" is two.</summary>
    public required string ChordPattern { get; init; }

    /// <summary>One bar, in which "1" is the chord's bass note and "5" its fifth.</summary>
    public required string BassPattern { get; init; }

    public required Section[] Sections { get; init; }

    private int QuaversPerBar => 2 * BeatsPerBar;

    private int Quavers => QuaversPerBar * Sections.Sum(section => section.Bars);

    public AudioClip ToClip() => Mastering.Clip(Name, TimeOf(Quavers) + RingOutSeconds, Loudness, Hall, Perform);

    private void Perform(Track track)
    {
        int first = 0;
        foreach (var section in Sections)
        {
            foreach (var (note, start, end) in Staff.Read(section.Melody, QuaversPerBar))
                Play(track, section.Lead, [Notes.Number(note)], first + start, first + end, level: 1);
            foreach (var (chord, start, end) in Staff.Read(section.Chords, QuaversPerBar))
                Accompany(track, Chord.Parse(chord), first + start, first + end);
            first += section.Bars * QuaversPerBar;
        }
    }

    private void Accompany(Track track, Chord chord, int from, int to)
    {
        Play(track, Instrument.Pad, chord.Voices, from, to, level: 0.07f);
        bool isLast = to == Quavers;

        foreach (var (voices, start, end) in Cut(isLast ? "123" : ChordPattern, from, to))
            Play(track, Accompanist, [.. voices.Select(voice => chord.Voices[voice - '1'])], start, end, level: 0.3f);

        // A chord that comes in the middle of a bar still begins on its own bass note.
        foreach (var (index, (degree, start, end)) in Cut(isLast ? "1" : BassPattern, from, to).Index())
            Play(track, Instrument.Bass, [index == 0 || degree == "1" ? chord.Bass : chord.Fifth], start, end, 0.6f);
    }

    /// <summary>The share of a one-bar pattern that falls to a chord, in quavers from the start of the tune.</summary>
    private IEnumerable<(string Symbol, int Start, int End)> Cut(string pattern, int from, int to)
    {
        int bar = from - from % QuaversPerBar;
        return Staff.Read(pattern, QuaversPerBar)
            .Select(hit => (hit.Symbol, Start: Math.Max(bar + hit.Start, from), End: Math.Min(bar + hit.End, to)))
            .Where(hit => hit.Start < hit.End);
    }

    /// <summary>Plays as a hand would: chords slightly spread, the beat leant on, no two notes quite alike.</summary>
    private void Play(Track track, Instrument instrument, int[] notes, int start, int end, float level)
    {
        float accent = start % QuaversPerBar == 0 ? 1 : start % 2 == 0 ? 0.9f : 0.78f;
        float at = TimeOf(start) + track.Random.Range(0f, 0.008f);
        foreach (var (index, note) in notes.Index())
        {
            float touch = level * accent * track.Random.Range(0.88f, 1f);
            track.Note(instrument, Notes.Hertz(note), at + 0.014f * index, touch, held: TimeOf(end) - at);
        }
    }

    private float TimeOf(int quaver)
    {
        int slowing = SlowingBars * QuaversPerBar;
        float slowed = Math.Max(0, quaver - (Quavers - slowing));
        return (quaver + quaver % 2 * Swing + 0.2f * slowed * slowed / slowing) * 30 / BeatsPerMinute;
    }
}
