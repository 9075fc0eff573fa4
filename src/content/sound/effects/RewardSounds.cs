/*
 * Builds each effect by layering short melodies over glides and noise on one Track, with start
 * times in seconds chosen so that one layer takes over from another. Nothing links those times, so
 * a longer gap or run calls for moving what follows by hand. The three coin effects share Clinks
 * and differ in how many coins they scatter and over how long.
 */
using static Orvane.Content.Sound.Instrument;

namespace Orvane.Content.Sound;

/// <summary>The sounds of winning and of being given things.</summary>
internal static class RewardSounds
{
    public static void WellDone(Track track)
    {
        track.Run(Horn, "G4 C5 E5", at: 0, gap: 0.1f, level: 0.8f, held: 0.06f);
        // The gap of 0.004 s makes these four notes one slightly spread chord, complete by 0.332
        // s. It lands 0.12 s after the last of the three rising notes.
        track.Run(Horn, "C4 G4 E5 G5", at: 0.32f, gap: 0.004f, level: 0.45f, held: 0.55f);
        track.Run(Chime, "G5 C6 E6", at: 0, gap: 0.1f, level: 0.3f);
        track.Run(MusicBox, "G6 C7", at: 0.32f, gap: 0.1f, level: 0.3f);
        track.Glide(140, 90, at: 0.32f, Envelope.Hit(0.25f), level: 0.7f);
    }

    public static void Hand(Track track)
    {
        track.Glide(300, 1100, at: 0, new Envelope(0.02f, 0.14f));
        track.Run(Chime, "C6 E6", at: 0.1f, gap: 0.02f, level: 0.5f);
    }

    public static void Confetti(Track track)
    {
        track.Glide(420, 90, at: 0, Envelope.Hit(0.14f), level: 0.7f);
        track.Noise(2200, 900, at: 0, new Envelope(0.005f, 0.14f), level: 0.35f);
        track.Glide(900, 2600, at: 0.04f, new Envelope(0.08f, 0.25f), level: 0.18f);
        track.Scatter(30, at: 0.08f, seconds: 0.95f, (at, level) =>
            track.Noise(track.Random.Range(3000f, 6000f), 4000, at, new Envelope(0.006f, 0.04f), level * 0.22f));
        track.Run(Glass, "C7 G6 E7 A6 D7", at: 0.16f, gap: 0.11f, level: 0.18f);
    }

    public static void Coins(Track track) => Clinks(track, count: 9, seconds: 0.7f);

    public static void Stars(Track track)
    {
        track.Run(Chime, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6", at: 0, gap: 0.06f, level: 0.6f, held: 0.05f);
        track.Run(Glass, "C7", at: 0.62f, gap: 0, level: 0.5f);
        track.Noise(2500, 7000, at: 0, new Envelope(0.5f, 0.6f), level: 0.05f);
    }

    public static void ChestOpen(Track track)
    {
        track.Run(Wood, "A5 D5", at: 0, gap: 0.06f);

        // A creak is a hinge that catches and slips, faster and faster.
        for (int slip = 0; slip < 16; slip++)
            track.Note(Wood, 300 + 14 * slip, at: 0.12f + 0.2f * MathF.Pow(slip / 16f, 0.8f), level: 0.22f);

        // The last slip of the creak comes at about 0.31 s, so this thud, the harp and the noise
        // start together just behind it. Move all three if the creak grows longer.
        track.Glide(170, 90, at: 0.34f, Envelope.Hit(0.16f));
        track.Run(Harp, "C4 G4 C5 E5 G5 A5 C6", at: 0.34f, gap: 0.045f, level: 0.5f);
        track.Run(MusicBox, "E6 G6 C7", at: 0.68f, gap: 0.07f, level: 0.35f);
        track.Noise(3500, 7000, at: 0.34f, new Envelope(0.3f, 0.9f), level: 0.05f);
    }

    public static void DailyReward(Track track)
    {
        // Holding for 0 seconds does not silence a note: it is let go at once and fades over the
        // instrument's release, here at most 0.5 s instead of the 1.5 s its longest partial would
        // ring.
        track.Run(Marimba, "C5 E5 D5 G5", at: 0, gap: 0.09f, level: 0.8f, held: 0);
        track.Run(Chime, "E5 C6 E6", at: 0.4f, gap: 0.015f, level: 0.6f);
        track.Run(Glass, "G6 C7", at: 0.52f, gap: 0.09f, level: 0.2f);
    }

    public static void PiggyBankCollect(Track track)
    {
        Clinks(track, count: 4, seconds: 0.36f);
        track.Run(Wood, "C5 D5 E5", at: 0.06f, gap: 0.1f, level: 0.7f);
        // Carries on the step of the wood notes, which fall at 0.06, 0.16 and 0.26 s, so both runs
        // make one melody of five notes.
        track.Run(Marimba, "G5 C6", at: 0.36f, gap: 0.1f, held: 0);
    }

    public static void PiggyBankFull(Track track)
    {
        Clinks(track, count: 2, seconds: 0.14f);
        track.Glide(200, 130, at: 0, Envelope.Hit(0.1f));
        track.Run(Horn, "E4", at: 0.16f, gap: 0, level: 0.6f, held: 0.1f);
        // A call of its own, because Run holds all its notes equally long and this one must
        // outlast the E4.
        track.Run(Horn, "C4", at: 0.38f, gap: 0, level: 0.6f, held: 0.26f);
    }

    /// <summary>
    /// The first clink falls exactly at the start, and later ones tend to be weaker and further
    /// apart. Callers run this before any other random layer, so on a fresh track their first
    /// clinks share the same pitch.
    /// </summary>
    private static void Clinks(Track track, int count, float seconds) =>
        track.Scatter(count, at: 0, seconds, (at, level) =>
        {
            track.Note(Coin, track.Random.Range(1950f, 2800f), at, level * 0.7f);
            track.Noise(5000, 4000, at, Envelope.Hit(0.008f), level * 0.2f);
        });
}
