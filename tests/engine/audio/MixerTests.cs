using Orvane.Engine.Audio;

namespace Orvane.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly AudioSource _source = new();

    public MixerTests() => _host.Load(scene => scene.Create("Speaker").Add(_source));

    private Mixer Mixer => _host.World.Mixer;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(0.4, 1.3, false)]
    [InlineData(1, 0.8, true)]
    public void The_device_gets_the_clip_at_its_volume_and_pitch(float volume, float pitch, bool loops)
    {
        Listen(0);
        (_source.Clip, _source.Volume, _source.Pitch, _source.Loop) = (Sine(440, seconds: 0.1f), volume, pitch, loops);
        _source.Play();

        float[] heard = Listen(0.3);

        int length = loops ? heard.Length : (int)(0.1 * Mixer.SampleRate / pitch) - 1;
        for (int i = 0; i < length; i++)
            Assert.Equal(0.5 * volume * Math.Sin(Math.Tau * 440 * pitch * i / Mixer.SampleRate), heard[i], 0.001);
        Assert.DoesNotContain(heard.Skip(length + 3), sample => sample != 0);
    }

    [Fact]
    public void A_sound_fades_out_while_minimised_comes_back_and_fades_out_when_stopped()
    {
        Listen(0);
        _source.PlayOneShot(Ready(new AudioClip("level", 0.3f, samples => Array.Fill(samples, 0.5f))));
        float[] playing = Listen(0.1);
        _host.World.Lifecycle.SetPaused(true);
        float[] paused = Listen(1);
        _host.World.Lifecycle.SetPaused(false);
        float[] resumed = Listen(0.1);
        _source.Stop();
        float[] stopped = Listen(0.03);

        Assert.Equal([0.5f, 0, 0.5f, 0], [playing[^1], paused[^1], resumed[^1], stopped[^1]], Near);
        float[] all = [.. playing, .. paused, .. resumed, .. stopped];
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002);

        static bool Near(float a, float b) => Math.Abs(a - b) < 0.001;
    }

    [Theory]
    [InlineData(0, 0.51)]
    [InlineData(0.01, 0.86)]
    public void Fifty_sounds_at_once_stay_in_range_and_leave_the_mixer_as_it_was(float pitchStep, float highestPeak)
    {
        Listen(0);
        var clink = Sine(2000, seconds: 0.2f);
        for (int i = 0; i < 50; i++)
        {
            _source.Pitch = 1 + i * pitchStep;
            _source.PlayOneShot(clink);
        }

        _host.RunSeconds(0.3);
        Assert.InRange(Listen(1).Max(Math.Abs), 0.49, highestPeak);

        _source.PlayOneShot(clink);
        Assert.Equal(0.5, Listen(1).Max(Math.Abs), 0.01);
    }

    [Fact]
    public void A_clip_that_is_not_ready_holds_nothing_up_and_comes_in_late()
    {
        var mayFinish = new TaskCompletionSource();
        _source.Clip = new AudioClip("slow", 1, samples =>
        {
            mayFinish.Task.Wait(TimeSpan.FromSeconds(30));
            Array.Fill(samples, 0.5f);
        });
        _source.Play();
        Listen(0);

        Assert.Equal(0, Listen(0.1).Max());
        mayFinish.SetResult();
        Ready(_source.Clip);
        Assert.Equal(0.5, Listen(0.1)[0], 0.001);
    }

    [Fact]
    public void Sounds_that_ended_before_there_was_a_device_are_neither_made_nor_heard()
    {
        bool wasMade = false;
        _source.PlayOneShot(new AudioClip("unheard", 0.2f, _ => wasMade = true));
        _source.PlayOneShot(Sine(440, seconds: 0.2f));
        _host.RunSeconds(0.3);

        Assert.Equal(0, Listen(0.1).Concat(Listen(0.1)).Max());
        Assert.False(wasMade);
    }

    [Fact]
    public async Task A_failed_synthesis_is_reported_once()
    {
        _source.Clip = new AudioClip("broken", 1, _ => throw new FormatException());
        await Assert.ThrowsAsync<FormatException>(_source.Clip.Prepare);
        Listen(0);
        _source.Play();

        Assert.IsType<FormatException>(Assert.Throws<AggregateException>(() => _host.RunFrame()).InnerException);
        _host.RunFrame();
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        Listen(0);
        (_source.Clip, _source.Loop) = (Sine(440, seconds: 0.1f), true);
        _source.Play();
        Listen(0.1);
        float[] buffer = new float[1024];

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 20; frame++)
        {
            _host.RunFrame();
            Mixer.Render(buffer);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static AudioClip Sine(double hertz, float seconds) => Ready(new AudioClip("sine", seconds, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)(0.5 * Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate));
    }));

    private static AudioClip Ready(AudioClip clip)
    {
        clip.Prepare().Wait();
        return clip;
    }

    /// <summary>Runs one frame, then takes samples as a device would. The first call plugs the device in.</summary>
    private float[] Listen(double seconds)
    {
        _host.RunFrame();
        float[] stereo = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Array.Fill(stereo, float.NaN);
        Mixer.Render(stereo);

        float[] left = [.. stereo.Where((_, i) => i % 2 == 0)];
        Assert.Equal(left, stereo.Where((_, i) => i % 2 == 1));
        return left;
    }
}
