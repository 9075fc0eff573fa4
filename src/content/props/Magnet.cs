using Orvane.Content.Effects;
using Orvane.Content.Modelling;
using Orvane.Engine.Animation;
using Orvane.Engine.Graphics;
using Orvane.Engine.Particles;
using static Orvane.Content.Modelling.Kit;

namespace Orvane.Content.Props;

/// <summary>A horseshoe that swoops in over the pile, hangs there while toys fly to its poles, and leaves.</summary>
public sealed record Magnet(Transform FirstPole, Transform SecondPole)
{
    /// <summary>How long it stays in place unless told: three sets of 0.8 s, and a breath.</summary>
    public const float HoverSeconds = 2.6f;

    private const float Arrival = 0.6f;
    private const float Leaving = 0.55f;
    private const float Height = 6.5f;
    private const float PoleX = 0.95f;

    private static readonly Lazy<Mesh> Horseshoe = PropMeshes.Once(Model);

    /// <summary>Makes an object the magnet. The object itself is moved, and with it whatever clings to it.</summary>
    /// <param name="onInPlace">Called once, when it has come to rest over the pile.</param>
    /// <param name="onGone">Called once, when it has left the screen.</param>
    /// <param name="hoverSeconds">How long it stays in place: as long as its sets take to fly.</param>
    public static Magnet AddTo(SceneObject root, Action onInPlace, Action onGone, float hoverSeconds = HoverSeconds)
    {
        float departure = Arrival + hoverSeconds;
        float end = departure + Leaving;

        // The distance from its place. It overshoots as it comes, and draws back before it goes.
        var away = Curve.Smooth(
            (0, 1), (Arrival - 0.18f, -0.04f), (Arrival, 0), (departure, 0), (departure + 0.15f, -0.04f), (end, 1));

        var body = root.Show("Horseshoe", Horseshoe.Value).Transform;
        body.SceneObject.Add(new Outline());
        var magnet = new Magnet(AddPole(root, -PoleX, hoverSeconds), AddPole(root, PoleX, hoverSeconds));
        root.Add(new Animator(new AnimatorState("Visit", end, time => Pose(root.Transform, body, time, away, departure))
        {
            Events = [(Arrival, magnet.ShowPull), (Arrival, onInPlace), (end, onGone)],
        }));
        return magnet;
    }

    private static Transform AddPole(SceneObject root, float x, float hoverSeconds)
    {
        var pole = root.CreateChild("Pole");
        pole.Transform.LocalPosition = new Vector3(x, 0, -2.15f);
        pole.Add(new ParticleSystem(MagnetField.Lasting(hoverSeconds)) { PlaysOnEnable = false });
        return pole.Transform;
    }

    private static void Pose(Transform root, Transform body, float time, Curve awayCurve, float departure)
    {
        float away = awayCurve.At(time);
        float side = time < departure ? 1 : -1;
        root.Position = new Vector3(3 * side * away, Height, LevelLayout.FarWallZ - 2.7f + 10 * away);
        root.EulerAngles = new Vector3(0, 35 * side * away, 0);

        // Toys aim at where a pole was as they set off, so only the body strains and the poles keep still.
        body.LocalEulerAngles = new Vector3(0, 2.5f * MathF.Sin(time * 16), 7 * MathF.Sin(time * 4));
    }

    private static Shape Model()
    {
        var bow = Tube(
            0.58, (PoleX, -0.9), (1.16, 0.3), (0.85, 1.15), (0, 1.5), (-0.85, 1.15), (-1.16, 0.3), (-PoleX, -0.9));
        var tip = Cylinder(0.62, 0.85, 0.14).Paint(Coat.Metallic(0xF0F5FA))
            + Torus(0.59, 0.08).At(0, 0.42).Paint(Coat.Metallic(0xFFC83D));
        return (bow.Paint(Coat.Shiny(0xF0303A)) + tip.Turned(z: -10).At(PoleX - 0.04, -1.14).MirroredX()).Turned(x: 98);
    }

    private void ShowPull()
    {
        FirstPole.SceneObject.Get<ParticleSystem>().Play();
        SecondPole.SceneObject.Get<ParticleSystem>().Play();
    }
}
