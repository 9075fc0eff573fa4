using Orvane.Engine.Audio;

namespace Orvane.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly AudioSource _source = new();
    private readonly List<Playback> _played = [];
    private readonly AudioClip _second = new("second", 1, _ => { });

    public AudioSourceTests()
    {
        _host.World.Mixer.Played += _played.Add;
        _host.Load(scene => scene.Create("Speaker").Add(_source));
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5)]
    [InlineData(0.5, 2)]
    public void A_one_shot_lasts_its_pitched_length_in_real_time(float pitch, double seconds)
    {
        _host.World.Time.Scale = 0;
        _source.Pitch = pitch;
        _source.PlayOneShot(_second);

        AssertEndsAfter(seconds);
    }

    [Fact]
    public void A_delayed_clip_counts_as_playing_at_once_and_begins_as_it_was_asked_for()
    {
        _source.Clip = _second;
        _source.PlayDelayed(0.5f);
        (_source.Volume, _source.Pitch) = (0.4f, 2);

        _host.RunSeconds(0.45);
        Assert.True(_source.IsPlaying);
        Assert.Empty(_played);

        AssertEndsAfter(1.05);
        Assert.Equal([new Playback(_source, _second, Volume: 1, Pitch: 1, IsOneShot: false, Loops: false)], _played);
    }

    [Fact]
    public void A_long_frame_does_not_skip_a_short_delayed_clip()
    {
        _source.Clip = new AudioClip("tick", 0.02f, _ => { });
        _source.PlayDelayed(0.01f);

        _host.Clock.Advance(TimeSpan.FromSeconds(1));
        _host.RunFrames(2);

        Assert.Single(_played);
    }

    [Fact]
    public void Time_spent_minimised_does_not_count()
    {
        _source.PlayOneShot(_second);

        _host.World.Lifecycle.SetPaused(true);
        _host.RunSeconds(2);
        _host.Clock.Advance(TimeSpan.FromMinutes(1));
        _host.World.Lifecycle.SetPaused(false);

        AssertEndsAfter(1 - GameTime.LongestFrame);
    }

    [Fact]
    public void Playing_again_replaces_the_clip_and_spares_the_one_shots()
    {
        (_source.Clip, _source.Loop) = (_second, true);
        _source.Play();
        _host.RunSeconds(3);
        Assert.True(_source.IsPlaying);

        _source.PlayOneShot(_second);
        (_source.Clip, _source.Loop) = (new AudioClip("short", 0.2f, _ => { }), false);
        _source.Play();

        AssertEndsAfter(1);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("inactive")]
    [InlineData("destroyed")]
    public void A_source_that_is_off_drops_what_it_had_and_takes_nothing_new(string state)
    {
        _source.Clip = _second;
        _source.PlayDelayed(0.1f);

        _source.Enabled = state != "disabled";
        _source.SceneObject.IsActive = state != "inactive";
        if (state == "destroyed")
            _source.SceneObject.Destroy();
        _host.RunSeconds(0.2);
        _source.PlayOneShot(_second);

        Assert.False(_source.IsPlaying);
        Assert.Empty(_played);
    }

    [Fact]
    public void Only_a_source_that_plays_on_start_starts_by_itself()
    {
        var eager = new AudioSource { Clip = _second, PlaysOnStart = true };
        _host.Load(scene =>
        {
            scene.Create("Quiet").Add(new AudioSource { Clip = _second });
            scene.Create("Eager").Add(eager);
        });

        Assert.Same(eager, Assert.Single(_played).Source);
        Assert.False(_source.IsPlaying);
    }

    private void AssertEndsAfter(double seconds)
    {
        _host.RunSeconds(seconds - 0.05);
        Assert.True(_source.IsPlaying);
        _host.RunSeconds(0.1);
        Assert.False(_source.IsPlaying);
    }
}
