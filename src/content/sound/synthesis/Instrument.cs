namespace Orvane.Content.Sound;

/// <summary>Something struck or plucked, described by the partials in which it rings.</summary>
/// <param name="Attack">The seconds that a note takes to speak.</param>
/// <param name="Release">The seconds that a note takes to stop once it is let go.</param>
internal sealed record Instrument(float Attack, float Release, Partial[] Partials)
{
    public static Instrument Pluck { get; } = PluckedString(life: 0.45f, mellowness: 1.2f);

    public static Instrument Harp { get; } = PluckedString(life: 1.6f, mellowness: 1.7f) with { Release = 0.5f };

    public static Instrument Guitar { get; } = PluckedString(life: 2.6f, mellowness: 1.4f);

    /// <summary>Rich enough in overtones to be heard on a loudspeaker that cannot play its lowest.</summary>
    public static Instrument Bass { get; } = PluckedString(life: 3, mellowness: 1.9f) with { Attack = 0.012f };

    public static Instrument Marimba { get; } =
        new(0.003f, 0.5f, [new(1, 1, 1.5f), new(2, 0.06f, 0.6f), new(4, 0.28f, 0.3f), new(9.9f, 0.05f, 0.08f)]);

    /// <summary>The second partial lies just beside the first; their beating is the shimmer.</summary>
    public static Instrument Vibraphone { get; } =
        new(0.004f, 0.45f, [new(1, 1, 3.6f), new(1.005f, 0.14f, 3.6f), new(4, 0.16f, 0.8f), new(10, 0.02f, 0.2f)]);

    public static Instrument MusicBox { get; } =
        new(0.002f, 0.9f, [new(1, 1, 2.6f), new(2, 0.16f, 1.3f), new(3, 0.06f, 0.7f), new(6.27f, 0.07f, 0.2f)]);

    public static Instrument Keys { get; } =
        new(0.006f, 0.25f, [new(1, 1, 4), new(2, 0.35f, 2.4f), new(3, 0.12f, 1.4f), new(4, 0.05f, 0.8f)]);

    public static Instrument Pad { get; } =
        new(0.5f, 0.5f, [new(0.998f, 0.4f, 14), new(1, 1, 14), new(2.003f, 0.3f, 10), new(3, 0.08f, 8)]);

    public static Instrument Horn { get; } =
        new(0.025f, 0.09f, [.. Enumerable.Range(1, 7).Select(n => new Partial(n, MathF.Pow(n, -1.3f), 4f / n + 1))]);

    public static Instrument Chime { get; } =
        new(0.002f, 0.3f, [new(1, 1, 0.9f), new(2, 0.3f, 0.5f), new(3, 0.12f, 0.3f), new(5.4f, 0.08f, 0.14f)]);

    public static Instrument Glass { get; } =
        new(0.002f, 0.3f, [new(1, 1, 0.7f), new(1.006f, 0.4f, 0.8f), new(2.3f, 0.25f, 0.3f), new(4.2f, 0.1f, 0.15f)]);

    public static Instrument Coin { get; } =
        new(0.001f, 0.1f, [new(1, 1, 0.32f), new(1.5f, 0.45f, 0.25f), new(2.3f, 0.3f, 0.16f), new(3.6f, 0.2f, 0.08f)]);

    public static Instrument Wood { get; } =
        new(0.001f, 0.05f, [new(1, 1, 0.11f), new(1.6f, 0.5f, 0.07f), new(2.7f, 0.3f, 0.05f), new(4.4f, 0.15f, 0.03f)]);

    public static Instrument Tin { get; } =
        new(0.001f, 0.1f, [new(1, 1, 0.4f), new(1.41f, 0.8f, 0.3f), new(2.09f, 0.6f, 0.25f), new(3.37f, 0.4f, 0.15f)]);

    /// <summary>A string plucked near its end: every harmonic sounds, and the high ones die first.</summary>
    private static Instrument PluckedString(float life, float mellowness) => new(0.003f, 0.15f,
    [
        .. Enumerable.Range(1, 8).Select(n => new Partial(
            Ratio: n,
            Level: MathF.Sin(n * 0.7f) / MathF.Sin(0.7f) / MathF.Pow(n, mellowness),
            Life: life / MathF.Pow(n, 0.8f))),
    ]);
}
