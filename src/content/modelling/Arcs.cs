namespace Orvane.Content.Modelling;

/// <summary>How finely round things are cut.</summary>
internal static class Arcs
{
    private const int FewestSides = 5;

    /// <summary>The number of chords that follow an arc of so many radians within the tolerance.</summary>
    public static int Steps(float radius, float angle, float tolerance) =>
        Math.Max(1, (int)MathF.Round(angle * MathF.Sqrt(radius / (8 * tolerance))));

    /// <summary>The corners of a circle of radius 1, as many as a circle of the given radius needs.</summary>
    public static Vector2[] Circle(float radius, float tolerance)
    {
        int sides = Math.Max(FewestSides, Steps(radius, MathF.Tau, tolerance));

        // An even number is the same on the left as on the right.
        sides += sides > FewestSides ? sides % 2 : 0;
        return [.. Enumerable.Range(0, sides).Select(side => At(MathF.Tau * side / sides))];
    }

    /// <summary>The ends of the chords along a quarter of a circle of radius 1, from +x to +y.</summary>
    public static Vector2[] Quarter(float radius, float tolerance)
    {
        int steps = Steps(radius, MathF.PI / 2, tolerance);
        return [.. Enumerable.Range(0, steps + 1).Select(step => At(MathF.PI / 2 * step / steps))];
    }

    public static Vector2 At(float angle) => new(float.CosPi(angle / MathF.PI), float.SinPi(angle / MathF.PI));
}
