using Orvane.Engine.Tweening;

namespace Orvane.Engine.Animation;

/// <summary>
/// A number that changes over time, given by keys in rising order. It is level before and after them.
/// </summary>
public sealed class Curve(Ease ease, params (float Time, float Value)[] keys)
{
    /// <summary>A curve that comes gently to rest at each key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(Ease.InOutSine, keys);

    public static Curve Linear(params (float Time, float Value)[] keys) => new(Ease.Linear, keys);

    public static Curve Constant(float value) => Linear((0, value));

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
