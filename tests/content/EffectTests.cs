/*
 * Runs effect templates in a headless host and checks that they start, keep their colour and end
 * in time. Neither test draws anything: they step the host's clock and read the state of the
 * copies. The host must have a scene loaded before a template is instantiated.
 */
using Orvane.Content.Effects;
using Orvane.Content.Toys;
using Orvane.Engine.Graphics;
using Orvane.Engine.Particles;

namespace Orvane.Tests.Content;

public sealed class EffectTests
{
    [Fact]
    public void A_match_effect_plays_by_itself_and_is_over_within_the_longest_duration_of_its_children()
    {
        using var host = new HeadlessHost();
        host.Load(_ => { });

        Assert.All([MatchEffects.Merge, MatchEffects.Place], template =>
        {
            float longest = template.Inspect().Children.Max(child => child.Get<ParticleSystem>().Duration);
            var layers = template.Instantiate(Vector3.Zero, Quaternion.Identity).Children;
            host.RunFrame();
            Assert.All(layers, layer => Assert.True(layer.Get<ParticleSystem>().IsPlaying));

            // One frame has already run, so this carries the clock just past the longest duration.
            host.RunSeconds(longest);
            Assert.All(layers, layer => Assert.False(layer.Get<ParticleSystem>().IsPlaying));
        });
    }

    [Fact]
    public void Every_kind_has_bursts_for_the_shredder_that_keep_their_tint_and_clear_themselves_away()
    {
        using var host = new HeadlessHost();
        host.Load(_ => { });
        var kinds = new ToyCatalogue().All.ToList();
        var red = new Color(1, 0, 0);

        Assert.All(kinds, kind => Assert.NotEmpty(kind.Effects));
        // Kinds may share an effect, and Distinct plays a shared one only once.
        Assert.All(kinds.SelectMany(kind => kind.Effects).Distinct(), template =>
        {
            var copy = template.Instantiate(Vector3.Zero, Quaternion.Identity);
            var spray = copy.Find<ParticleSystem>();
            spray?.StartColor = red;
            spray?.Play();
            copy.Find<SpriteRenderer>()?.Color = red;

            host.RunSeconds(0.2);
            // An effect without a particle system is judged by its sprite; the spray must still
            // have a live particle at 0.2 seconds.
            Assert.Equal(red, spray?.Particles[0].Color ?? copy.Get<SpriteRenderer>().Color);
            host.RunSeconds(1);
            // The copy has to be gone by 1.2 seconds without being destroyed by the test.
            Assert.False(copy.IsAlive);
        });
    }
}
