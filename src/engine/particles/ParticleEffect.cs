using Orvane.Engine.Animation;
using Orvane.Engine.Graphics;

namespace Orvane.Engine.Particles;

/// <summary>What a <see cref="ParticleSystem"/> gives off and how that moves. Lengths are in its local units.</summary>
public sealed record ParticleEffect
{
    public required Sprite Sprite { get; init; }

    /// <summary>The number given off at once when it plays.</summary>
    public int Burst { get; init; }

    /// <summary>The number given off each second for <see cref="EmitsFor"/> seconds.</summary>
    public float Rate { get; init; }

    public float EmitsFor { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>Particles start inside an ellipsoid with these half-axes.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>The axis of the cone that they leave in.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees from the axis: 0 to 180 is every way, and exactly 90 a flat ring.</summary>
    public Spread Cone { get; init; } = (0, 180);

    public Spread Speed { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly speed is lost: it falls to about a third in 1 / Drag seconds.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 1;

    public Spread Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about its own level axis, as a scrap of paper tumbles.</summary>
    public Spread Tumble { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the size, over a life that runs from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    public Curve AlphaOverLife { get; init; } = Curve.Linear((0.7f, 1), (1, 0));

    /// <summary>Whether it adds light to what lies behind instead of covering it.</summary>
    public bool Glows { get; init; }
}
