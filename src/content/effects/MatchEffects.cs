/*
 * Prepares two templates of layered particle bursts, Merge and Place, when the class is
 * initialised. Layered turns a list of effects into a template whose builder gives each effect a
 * child object with a particle system of its own. The static members feed one another in the order
 * they are written: curves go into effects, Stars into Sparks, and effects into templates. A
 * declaration moved above one that it uses would read it while it is still unset.
 */
using Orvane.Content.Art;
using Orvane.Engine.Animation;
using Orvane.Engine.Particles;
using Orvane.Engine.Tweening;

namespace Orvane.Content.Effects;

/// <summary>The bursts of the slot bar and the hatch. A layer is a child. Whoever makes a copy ends it.</summary>
public static class MatchEffects
{
    private static readonly Curve Swell = new(Ease.OutQuad, (0, 0.2f), (1, 1));
    private static readonly Curve Halo = Curve.Linear((0, 0.45f), (1, 0.8f));
    private static readonly Curve Pop = Curve.Smooth((0, 0.3f), (0.15f, 1), (0.6f, 0.85f), (1, 0));

    private static readonly ParticleEffect Flash = new()
    {
        Sprite = Pictures.Get("particles/flash"),
        Burst = 1,
        Lifetime = 0.3f,
        Size = 5,
        SizeOverLife = new Curve(Ease.OutQuad, (0, 0.45f), (1, 1)),
        AlphaOverLife = Curve.Linear((0.3f, 1), (1, 0)),
    };

    private static readonly ParticleEffect Ring = new()
    {
        Sprite = Pictures.Get("particles/ring"),
        Burst = 1,
        Lifetime = 0.42f,
        Size = 3.8f,
        Colors = [Color.Rgb(0xFFF2B0)],
        SizeOverLife = Swell,
        Glows = true,
        AlphaOverLife = Curve.Linear((0.35f, 1), (1, 0)),
    };

    private static readonly ParticleEffect Stars = new()
    {
        Sprite = Pictures.Get("particles/star"),
        Burst = 13,
        Lifetime = (0.55f, 0.8f),
        Cone = (75, 90),
        Speed = (6, 13),
        Gravity = new Vector3(0, 0, -5),
        Drag = 5,
        Size = (0.4f, 0.75f),
        Spin = (-300, 300),
        SizeOverLife = Pop,
        AlphaOverLife = Curve.Constant(1),
    };

    /// <summary>
    /// Takes the cone, gravity, drag, spin and both curves from Stars, so a change to those there
    /// alters the sparks as well, and through them the Place effect.
    /// </summary>
    private static readonly ParticleEffect Sparks = Stars with
    {
        Sprite = Pictures.Get("particles/spark"),
        Burst = 22,
        Lifetime = (0.35f, 0.75f),
        Speed = (4, 15),
        Size = (0.25f, 0.55f),
        Colors = [Color.White, Color.White, Color.Rgb(0xFFE680), Color.Rgb(0x9FEBFF), Color.Rgb(0xFFB0DC)],
    };

    public static Template Merge { get; } = Layered("Merge effect", Flash, Ring, Sparks, Stars);

    /// <summary>
    /// Halo keeps this ring smaller than the one in Merge: size 3.8 grows from about 1.7 to 3,
    /// where Swell takes it from 0.76 to the full 3.8.
    /// </summary>
    public static Template Place { get; } = Layered(
        "Place effect",
        Ring with { Lifetime = 0.35f, Colors = [Color.Rgb(0x9FEBFF)], SizeOverLife = Halo },
        Sparks with { Burst = 9, Lifetime = (0.3f, 0.45f), Speed = (9, 12), Drag = 8, Size = 0.3f });

    private static Template Layered(string name, params ParticleEffect[] layers) => new(name, root =>
    {
        foreach (var layer in layers)
            root.CreateChild(layer.Sprite.Name).Add(new ParticleSystem(layer));
    });
}
