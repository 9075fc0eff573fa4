namespace Orvane.Engine.Tweening;

public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>How much of a change is done when the share <paramref name="t"/> of its time has passed.</summary>
    public static float Apply(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - Square(1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * Square(1 - t),
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.OutSine => float.SinPi(t / 2),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.OutQuart => 1 - Square(Square(1 - t)),
            Ease.OutBack => 1 + Square(t - 1) * ((BackOvershoot + 1) * (t - 1) + BackOvershoot),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        },
    };

    /// <summary>
    /// A fall that takes one unit of time, then three hops, each a quarter as high as the one before.
    /// </summary>
    private static float Bounce(float time) => time switch
    {
        < 1 => Square(time),
        < 2 => Square(time - 1.5f) + 3 / 4f,
        < 2.5f => Square(time - 2.25f) + 15 / 16f,
        _ => Square(time - 2.625f) + 63 / 64f,
    };

    private static float Square(float value) => value * value;
}
