namespace Orvane.Engine;

/// <summary>The source of all chance in a world. The same seed gives the same draws.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A number from 0 to 1.</summary>
    public float Value() => _random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => _random.Next(min, max);

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnUnitSphere()
    {
        float height = Range(-1f, 1f);
        float radius = MathF.Sqrt(1 - height * height);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector3(cos * radius, height, sin * radius);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    public Vector3 Inside(Bounds box) => box.Min + box.Size * new Vector3(Value(), Value(), Value());

    /// <summary>A new source, seeded from this one, whose draws leave this one's untouched.</summary>
    public RandomSource Fork() => new(_random.Next());
}
