/*
 * Builds each short effect by adding notes, glides and noises to the samples of the Track it is
 * given. Layers add up, so a level matters only beside the others in its recipe. Noise, Scatter
 * and the pitches drawn here share one seeded random sequence, so a layer that draws more or less
 * shifts the random values of those after it. A start past the end of the clip throws, while a
 * tail is cut off there.
 */
using static Orvane.Content.Sound.Instrument;

namespace Orvane.Content.Sound;

/// <summary>The sounds of playing a level.</summary>
internal static class BoardSounds
{
    public static void Pick(Track track)
    {
        track.Note(Pluck, Notes.Hertz("G4"), at: 0);
        track.Glide(420, 1100, at: 0, Envelope.Hit(0.06f), level: 0.5f);
    }

    public static void Move(Track track) => track.Noise(800, 2800, at: 0, new Envelope(0.05f, 0.12f));

    public static void Put(Track track)
    {
        track.Note(Wood, Notes.Hertz("G5"), at: 0);
        track.Glide(260, 170, at: 0, Envelope.Hit(0.06f), level: 0.55f);
        track.Noise(2600, 1800, at: 0, Envelope.Hit(0.012f), level: 0.25f);
    }

    public static void Merge(Track track)
    {
        track.Glide(240, 640, at: 0, Envelope.Hit(0.08f), level: 0.8f);
        track.Run(Chime, "E5 G5", at: 0.01f, gap: 0.055f, level: 0.7f);
        // E5 falls at 0.01 s and G5 at 0.065 s, so a start at 0.12 s keeps the same step across
        // both runs.
        track.Run(Chime, "C6 G6", at: 0.12f, gap: 0.055f);
        track.Noise(4000, 6000, at: 0.05f, new Envelope(0.06f, 0.35f), level: 0.04f);
    }

    public static void CorrectMatch(Track track)
    {
        track.Note(Wood, Notes.Hertz("C5"), at: 0, level: 0.6f);
        track.Run(Chime, "G5 C6", at: 0, gap: 0.1f);
        // Shares its start and gap with the run above, so E5 sounds with G5, then E6 with C6.
        track.Run(Chime, "E5 E6", at: 0, gap: 0.1f, level: 0.4f);
    }

    public static void Spawn(Track track)
    {
        track.Scatter(20, at: 0, seconds: 1.05f, (at, level) =>
        {
            float hertz = track.Random.Range(260f, 620f);
            track.Glide(hertz, hertz * 1.9f, at, Envelope.Hit(0.07f), level);
        });
        track.Scatter(16, at: 0.1f, seconds: 1, (at, level) =>
            track.Note(Wood, track.Random.Range(380f, 950f), at, level * 0.7f));
    }

    public static void Freeze(Track track)
    {
        track.Noise(6500, 1800, at: 0, new Envelope(0.18f, 1.2f), level: 0.35f);
        track.Run(Glass, "E7 D7 A6 G6 E6 D6 A5", at: 0, gap: 0.085f, level: 0.7f);
        track.Scatter(22, at: 0.15f, seconds: 0.9f, (at, level) =>
            track.Noise(5500, 4500, at, Envelope.Hit(0.012f), level * 0.4f));
    }

    public static void Hint(Track track)
    {
        track.Run(Harp, "G4 C5 D5 G5 A5", at: 0, gap: 0.04f, level: 0.5f, held: 0.1f);
        track.Run(Glass, "D6 G6", at: 0.21f, gap: 0.09f, level: 0.8f);
    }
}
