/*
 * Describes a stream of shrinking rings that fade in and out again, timed to be over within a
 * given span.
 */
using Orvane.Content.Art;
using Orvane.Engine.Animation;
using Orvane.Engine.Particles;

namespace Orvane.Content.Effects;

/// <summary>Rings that close in on a pole of the magnet.</summary>
internal static class MagnetField
{
    private const float RingSeconds = 0.6f;

    /// <summary>
    /// Emission stops one ring's life early, so that the last ring ends in time: for 2 seconds it
    /// emits for 1.4.
    /// </summary>
    public static ParticleEffect Lasting(float seconds) => new()
    {
        Sprite = Pictures.Get("particles/ring"),
        Burst = 1,
        Rate = 4,
        EmitsFor = seconds - RingSeconds,
        Lifetime = RingSeconds,
        Size = 2.8f,
        Colors = [Color.Rgb(0x8FE4FF)],
        SizeOverLife = Curve.Linear((0, 1), (1, 0.15f)),
        AlphaOverLife = Curve.Linear((0, 0), (0.5f, 0.8f), (1, 0)),
        Glows = true,
    };
}
