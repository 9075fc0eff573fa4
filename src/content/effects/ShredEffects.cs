/*
 * Supplies the templates for each kind of stuff that can be shredded: Of picks them, Spray makes
 * the particle bursts and BuildSplat the single stain. The sprays look up their pictures when the
 * class is initialised, so a missing one fails at the first use of the class, while the stain's
 * picture is looked up when BuildSplat runs. Both builders book the destruction of the object they
 * fill.
 */
using Orvane.Content.Art;
using Orvane.Content.Toys;
using Orvane.Engine.Animation;
using Orvane.Engine.Graphics;
using Orvane.Engine.Particles;
using Orvane.Engine.Tweening;

namespace Orvane.Content.Effects;

/// <summary>
/// What flies up when the shredder tears a piece off. All are white, to take the piece's colour, and destroy
/// themselves, since the shredder keeps no track of them.
/// </summary>
public static class ShredEffects
{
    private const float SplatSeconds = 0.7f;

    /// <summary>
    /// Both curves are keyed in seconds, to match the time that the animator hands over, and not in
    /// fractions of a life as the curves of a particle effect are.
    /// </summary>
    private static readonly Curve SplatSize = new(Ease.OutQuad, (0, 0.4f), (0.2f, 1.9f), (SplatSeconds, 2.1f));
    private static readonly Curve SplatAlpha = Curve.Linear((0.35f, 1), (SplatSeconds, 0));

    private static readonly Template Drops = Spray("drop", count: 16, size: (0.22f, 0.48f));
    private static readonly Template Crumbs = Spray("crumb", count: 20, size: (0.18f, 0.42f));
    private static readonly Template Shards = Spray("shard", count: 14, size: (0.32f, 0.6f), tumble: 2);
    private static readonly Template Splinters = Spray("splinter", count: 14, size: (0.45f, 0.8f));
    private static readonly Template Sparks = Spray("spark", count: 18, size: (0.3f, 0.6f));
    private static readonly Template Scraps = Spray("confetti", count: 14, size: (0.2f, 0.36f), tumble: 3);
    private static readonly Template Splat = new("splat", BuildSplat);

    public static IReadOnlyList<Template> Of(Stuff stuff) => stuff switch
    {
        Stuff.Soft => [Splat, Drops],
        Stuff.Crunchy => [Crumbs],
        Stuff.Plastic => [Shards],
        Stuff.Wood => [Splinters],
        Stuff.Metal => [Sparks, Shards],
        Stuff.Rubber => [Scraps],
        _ => throw new ArgumentOutOfRangeException(nameof(stuff)),
    };

    /// <summary>
    /// The effect is made once per template and shared by the systems built from it, so it must not
    /// be changed for a single copy.
    /// </summary>
    private static Template Spray(string picture, int count, Spread size, float tumble = 0)
    {
        var effect = new ParticleEffect
        {
            Sprite = Pictures.Get($"particles/{picture}"),
            Burst = count,
            Lifetime = (0.55f, 0.9f),
            Origin = new Vector3(0.2f),
            Cone = (8, 32),
            Speed = (7, 13),
            Gravity = new Vector3(0, -18, 0),
            Drag = 2,
            Size = size,
            Spin = (-400, 400),
            Tumble = (0, tumble),
            SizeOverLife = Curve.Linear((0.6f, 1), (1, 0.3f)),
        };
        // The system does not play on being enabled, so it has to be started from outside. Its own
        // Duration sets the delay before the object goes.
        return new Template(picture, root =>
            root.Destroy(root.Add(new ParticleSystem(effect) { PlaysOnEnable = false }).Duration));
    }

    private static void BuildSplat(SceneObject root)
    {
        var splat = root.Add(new SpriteRenderer(Pictures.Get("particles/splat")));
        root.Add(new Animator(new AnimatorState("Splat", SplatSeconds, time =>
        {
            // Only the alpha is replaced, so a tint given to the renderer survives each step of
            // the animation. At 0.7 s the alpha reaches 0, just as the object is destroyed.
            root.Transform.LocalScale = new Vector3(SplatSize.At(time));
            splat.Color = splat.Color with { A = SplatAlpha.At(time) };
        })));
        root.Destroy(SplatSeconds);
    }
}
