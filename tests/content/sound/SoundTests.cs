/*
 * Turns effects and tunes into samples and measures their peak, offset, silence at both ends,
 * loudness and closing pitch. Clips are looked up by name, so the tests rely on unique names,
 * which one of them checks. SamplesOf divides by full scale, which makes the limits fractions of
 * the loudest level.
 */
using Orvane.Content.Sound;
using Orvane.Engine.Audio;

namespace Orvane.Tests.Sound;

public sealed class SoundTests
{
    private static readonly AudioClip[] Clips = [.. Sounds.All, .. Music.All];

    public static TheoryData<string> Names => [.. Clips.Select(clip => clip.Name)];

    [Fact]
    public void Every_clip_is_listed_under_a_name_of_its_own()
    {
        // OfType drops properties that are not a single clip, such as the All lists, so a clip
        // declared but left out of its list shows up as a difference.
        var declared = typeof(Sounds).GetProperties().Concat(typeof(Music).GetProperties())
            .Select(property => property.GetValue(null))
            .OfType<AudioClip>();

        Assert.Equal(declared.ToHashSet(), Clips.ToHashSet());
        Assert.Distinct(Clips.Select(clip => clip.Name));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_clip_is_audible_clean_and_as_long_as_it_says(string name)
    {
        var clip = Clips.Single(clip => clip.Name == name);
        float[] samples = await SamplesOf(clip);
        float peak = samples.Max(Math.Abs);

        Assert.InRange(peak, 0.08, 0.9);
        // A mean away from zero would be a constant offset.
        Assert.InRange(samples.Average(), -0.0005, 0.0005);

        // It neither starts nor ends with a click.
        Assert.InRange(samples[..3].Max(Math.Abs), 0, 0.005);
        Assert.InRange(samples[^40..].Max(Math.Abs), 0, 0.0005);

        // It fills its time, and has died away by itself before the final fade.
        Assert.Equal(clip.Duration, (float)samples.Length / Mixer.SampleRate, 0.001);
        // A 300th of the peak is about 50 dB below it. The last sample louder than that must lie
        // in the final 40 percent of the clip.
        int lastHeard = Array.FindLastIndex(samples, sample => Math.Abs(sample) > peak / 300);
        Assert.InRange(lastHeard, samples.Length * 0.6, samples.Length);
        Assert.InRange(samples[^Math.Min(samples.Length / 7, Mixer.SampleRate)..].Max(Math.Abs), 0, peak / 10);
    }

    [Fact]
    public async Task Music_stays_well_below_every_effect()
    {
        await Sounds.WarmUp();
        var effects = await Task.WhenAll(Sounds.All.Select(SamplesOf));
        // Each effect counts by its loudest twentieth of a second, since an average over its whole
        // length would be pulled down by the fading tail. The 6 dB below mean about half the
        // amplitude.
        double quietest = effects.Min(samples => samples.Chunk(Mixer.SampleRate / 20).Max(Decibels));

        foreach (var tune in Music.All)
            Assert.InRange(Decibels(await SamplesOf(tune)), -40, quietest - 6);
    }

    [Theory]
    [InlineData("music-picnic", 698.46)]
    [InlineData("music-lemonade", 783.99)]
    [InlineData("music-hammock", 523.25)]
    public async Task A_tune_lasts_about_a_minute_and_ends_in_tune_on_its_key_note(string name, double hertz)
    {
        var tune = Music.All.Single(clip => clip.Name == name);
        float[] ending = (await SamplesOf(tune))[^(3 * Mixer.SampleRate)..];

        // A step is a 120th of an octave, a tenth of a semitone, so the search reaches one
        // semitone either way. From 523.25 Hz it goes up to about 554.4 Hz, and step 0 must win.
        int strongest = Enumerable.Range(-10, 21).MaxBy(step => Strength(ending, hertz * Math.Pow(2, step / 120.0)));

        Assert.InRange(tune.Duration, 50, 70);
        Assert.Equal(0, strongest);
    }

    private static async Task<float[]> SamplesOf(AudioClip clip) =>
        Array.ConvertAll((await clip.Prepare()).ToArray(), sample => sample / AudioClip.FullScale);

    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>
    /// Multiplies the samples by a wave turning at the given pitch and adds them up. What matches
    /// the pitch piles up, whatever its phase, and the rest largely cancels.
    /// </summary>
    private static double Strength(float[] samples, double hertz) => samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Mixer.SampleRate))
        .Aggregate(Complex.Add)
        .Magnitude;
}
