/*
 * Gives each material its own sound for a single piece and leaves the timing to Shred, which lays
 * down the blades and then calls that sound once per piece. Most recipes first add a layer of
 * their own, and any noise in it advances the random sequence that later places and sizes the
 * pieces. Dividing a frequency by the size makes big pieces deep: 1000 Hz becomes about 741 at
 * size 1.35 and 1389 at 0.72.
 */
namespace Orvane.Content.Sound;

/// <summary>Toys of each material coming apart, over the grumble of the blades.</summary>
internal static class ShredderSounds
{
    public static void Soft(Track track)
    {
        track.Noise(1400, 300, at: 0, new Envelope(0.03f, 0.45f), level: 0.6f);
        Shred(track, pieces: 9, (at, level, size) =>
        {
            track.Glide(220 / size, 620 / size, at, new Envelope(0.008f, 0.06f), level * 0.8f);
            track.Noise(1900 / size, 700, at, new Envelope(0.01f, 0.06f), level * 0.4f);
        });
    }

    public static void Crunchy(Track track)
    {
        track.Noise(900, 500, at: 0, Envelope.Hit(0.15f), level: 0.5f);
        // Size also stretches the decay, from about 0.016 s for the smallest piece to 0.03 s for
        // the largest.
        Shred(track, pieces: 34, (at, level, size) =>
            track.Noise(3000 / size, 1700 / size, at, Envelope.Hit(0.022f * size), level));
    }

    public static void Plastic(Track track) => Shred(track, pieces: 13, (at, level, size) =>
    {
        track.Note(Instrument.Wood, 1350 / size, at, level, held: 0);
        track.Noise(4200, 3000, at, Envelope.Hit(0.014f), level * 0.6f);
    });

    public static void Wood(Track track)
    {
        track.Noise(2400, 900, at: 0, Envelope.Hit(0.12f), level: 0.6f);
        Shred(track, pieces: 10, (at, level, size) =>
        {
            // Wood alone would mean this method, so the instrument needs its full name.
            track.Note(Instrument.Wood, 480 / size, at, level * 1.2f);
            track.Noise(1900, 1200, at, Envelope.Hit(0.035f), level * 0.45f);
        });
    }

    public static void Metal(Track track)
    {
        track.Noise(3200, 4800, at: 0, new Envelope(0.04f, 0.45f), level: 0.2f);
        Shred(track, pieces: 7, (at, level, size) => track.Note(Instrument.Tin, 1000 / size, at, level * 0.55f));
    }

    public static void Rubber(Track track)
    {
        // Comes after the last of the four pieces has begun, which is at about 0.35 s at the
        // latest.
        track.Glide(320, 110, at: 0.4f, Envelope.Hit(0.1f), level: 0.8f);
        Shred(track, pieces: 4, (at, level, size) =>
        {
            for (int harmonic = 1; harmonic <= 3; harmonic++)
            {
                float hertz = 620 * harmonic / size;
                track.Glide(hertz, hertz * 1.7f, at, new Envelope(0.035f, 0.09f), level * 0.6f / harmonic);
            }
        });
    }

    /// <param name="snap">Makes the sound of one piece from its time, its level and its size, which is about 1.</param>
    private static void Shred(Track track, int pieces, Action<float, float, float> snap)
    {
        // Twelve teeth end at 0.418 s, near the end of the pieces' 0.44 s, with the level down to
        // about 0.1. An 18th tooth would take it below zero.
        for (int tooth = 0; tooth < 12; tooth++)
            track.Noise(190, 130, at: tooth * 0.038f, new Envelope(0.006f, 0.05f), level: 0.3f - 0.018f * tooth);

        track.Scatter(pieces, at: 0, seconds: 0.44f, (at, level) => snap(at, level, track.Random.Range(0.72f, 1.35f)));
    }
}
