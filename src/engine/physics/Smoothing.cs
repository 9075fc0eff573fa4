namespace Orvane.Engine.Physics;

/// <summary>Where a body is shown in the frames between two physics steps.</summary>
public enum Smoothing
{
    /// <summary>Between its last two poses: always true, but one step late.</summary>
    Interpolate,

    /// <summary>Where its velocity is taking it: on time, but it may dip into what it is about to hit.</summary>
    Extrapolate,
}
