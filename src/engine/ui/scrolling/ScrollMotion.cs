namespace Orvane.Engine.UI;

/// <summary>
/// How a scroll view moves along one axis. Travel is in canvas units from the start of the content, and comes to rest
/// between 0 and the range.
/// </summary>
internal sealed class ScrollMotion
{
    /// <summary>The farthest that content can be pulled beyond an end.</summary>
    private const float Give = 360;

    private const float SlowestSpeed = 8;

    // How quickly things die away: each falls to about a third in 1 / rate seconds.
    private const float GlideRate = 2.6f;
    private const float BrakeRate = 30;
    private const float ReturnRate = 12;
    private const float WheelRate = 18;
    private const float ForgettingRate = 25;

    private float _speed;
    private float _pulled;
    private float _wheelLeft;

    public void Stop() => (_speed, _pulled, _wheelLeft) = (0, 0, 0);

    public void Turn(float distance) => (_speed, _wheelLeft) = (0, _wheelLeft + distance);

    /// <summary>The travel after the pointer has moved. Beyond an end, the content follows less and less.</summary>
    public float Pull(float travel, float range, float distance)
    {
        _pulled += distance;
        float beyond = Beyond(travel, range);
        float free = travel - beyond + beyond / MathF.Max(1 - MathF.Abs(beyond) / Give, 0.01f) + distance;
        beyond = Beyond(free, range);
        return free - beyond + beyond / (1 + MathF.Abs(beyond) / Give);
    }

    /// <summary>Follows the speed of a drag, so that the content can go on at it when it is let go.</summary>
    public void Hold(float seconds)
    {
        _speed = float.Lerp(_pulled / seconds, _speed, Left(ForgettingRate, seconds));
        _pulled = 0;
    }

    /// <summary>The travel after some time with nobody holding the content.</summary>
    public float Glide(float travel, float range, float seconds)
    {
        travel = Roll(travel, range, seconds);
        _speed *= Left(Beyond(travel, range) == 0 ? GlideRate : BrakeRate, seconds);
        if (MathF.Abs(_speed) < SlowestSpeed)
            _speed = 0;

        travel += _speed * seconds;
        float beyond = Math.Clamp(Beyond(travel, range), -Give, Give);
        return Math.Clamp(travel, 0, range) + Remainder(beyond, ReturnRate, seconds);
    }

    private static float Beyond(float travel, float range) => travel - Math.Clamp(travel, 0, range);

    private static float Left(float rate, float seconds) => MathF.Exp(-rate * seconds);

    private static float Remainder(float distance, float rate, float seconds) =>
        MathF.Abs(distance) < 0.5f ? 0 : distance * Left(rate, seconds);

    /// <summary>The wheel stops dead at the ends.</summary>
    private float Roll(float travel, float range, float seconds)
    {
        if (_wheelLeft == 0)
            return travel;

        float goal = Math.Clamp(travel + _wheelLeft, 0, range);
        _wheelLeft = Remainder(goal - travel, WheelRate, seconds);
        return goal - _wheelLeft;
    }
}
