using Orvane.Engine.Audio;

namespace Orvane.Content.Sound;

/// <summary>
/// A sound being made: notes, glides and noises are laid over each other, each at so many seconds from the start.
/// Levels count only against each other; <see cref="Mastering"/> sets the loudness of the whole.
/// </summary>
internal sealed class Track(float[] samples)
{
    private const float Rate = Mixer.SampleRate;

    /// <summary>Partials above this are left out: played an octave up, they would fold back as a whistle.</summary>
    private const float HighestHertz = Rate / 4;

    /// <summary>Seeded, so that a sound is the same in every run.</summary>
    public RandomSource Random { get; } = new(1);

    /// <param name="held">The seconds after which the note is let go. By default it rings out.</param>
    public void Note(Instrument instrument, float hertz, float at, float level = 1, float held = float.PositiveInfinity)
    {
        foreach (var partial in instrument.Partials)
        {
            if (hertz * partial.Ratio < HighestHertz)
                Ring(instrument, partial, hertz, at, level, held);
        }
    }

    /// <summary>Plays notes such as "C5 E5 G5", each <paramref name="gap"/> seconds after the one before.</summary>
    public void Run(
        Instrument instrument, string notes, float at, float gap, float level = 1, float held = float.PositiveInfinity)
    {
        foreach (var (index, name) in notes.Split(' ').Index())
            Note(instrument, Notes.Hertz(name), at + index * gap, level, held);
    }

    /// <summary>A sine wave that slides from one frequency to another.</summary>
    public void Glide(float fromHertz, float toHertz, float at, Envelope envelope, float level = 1)
    {
        var stretch = Stretch(at, envelope.Seconds);
        double phase = 0;
        for (int i = 0; i < stretch.Length; i++)
        {
            stretch[i] += level * envelope.At(i / Rate) * (float)Math.Sin(phase);
            phase += Math.Tau * Sweep(fromHertz, toHertz, i / Rate / envelope.Seconds) / Rate;
        }
    }

    /// <summary>Noise through a band-pass filter whose centre slides from one frequency to another.</summary>
    public void Noise(float fromHertz, float toHertz, float at, Envelope envelope, float level = 1)
    {
        var stretch = Stretch(at, envelope.Seconds);
        BandPass first = new(), second = new();
        for (int i = 0; i < stretch.Length; i++)
        {
            float hertz = Sweep(fromHertz, toHertz, i / Rate / envelope.Seconds);

            // A low band holds less of the noise than a high one. This makes either about as strong as a note.
            float white = Random.Range(-1f, 1f) * MathF.Sqrt(Rate / hertz);
            stretch[i] += level * envelope.At(i / Rate) * second.Filter(first.Filter(white, hertz), hertz);
        }
    }

    /// <summary>Spreads events unevenly, thinning out and weakening. Each is given its time and level.</summary>
    public void Scatter(int count, float at, float seconds, Action<float, float> play)
    {
        for (int i = 0; i < count; i++)
        {
            float progress = i == 0 ? 0 : (i + Random.Range(-0.35f, 0.35f)) / count;
            play(at + seconds * MathF.Pow(progress, 1.25f), (1 - 0.7f * progress) * Random.Range(0.7f, 1f));
        }
    }

    private static float Sweep(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    private void Ring(Instrument instrument, Partial partial, float hertz, float at, float level, float held)
    {
        var stretch = Stretch(at, Math.Min(partial.Life, held + instrument.Release));
        float attack = instrument.Attack * Rate;
        float release = Math.Min(instrument.Release, partial.Life / 2) * Rate;

        // A dying sine wave follows from its last two values, which spares a tune many million sines.
        double turn = Math.Tau * hertz * partial.Ratio / Rate;
        double shrink = Math.Pow(0.001, 1 / (partial.Life * Rate));
        double ofLast = 2 * shrink * Math.Cos(turn), ofOlder = -shrink * shrink;
        double last = 0, older = -level * partial.Level * Math.Sin(turn) / shrink;

        for (int i = 0, left = stretch.Length; left > 0; i++, left--)
        {
            float gain = i < attack ? Envelope.Smooth(i / attack) : 1;
            if (left < release)
                gain *= Envelope.Smooth(left / release);

            stretch[i] += gain * (float)last;
            (older, last) = (last, ofLast * last + ofOlder * older);
        }
    }

    private Span<float> Stretch(float at, float seconds)
    {
        var rest = samples.AsSpan((int)(at * Rate));
        return rest[..Math.Min(rest.Length, (int)(seconds * Rate))];
    }
}
