/// <summary>Points on straight and quadratic curves, for paths that objects fly along.</summary>
public sealed class Bezier : Behaviour
{
    private static readonly WorldLocal<Bezier?> Registered = new(null);

    /// <summary>The first one created; null until then.</summary>
    public static Bezier? Instance => Registered.Value;

    public Vector3 CalculateLinearBezierPoint(float t, Vector3 p0, Vector3 p1) => p0 + (p1 - p0) * t;

    public Vector3 CalculateQuadraticBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        float u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    /// <summary>Between 40 and 49 points along the quadratic curve, after its start and up to its end.</summary>
    public Vector3[] DrawLinearCurve(Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var points = new Vector3[Random.Range(40, 50)];
        for (int k = 0; k < points.Length; k++)
            points[k] = CalculateQuadraticBezierPoint((float)(k + 1) / points.Length, p0, p1, p2);
        return points;
    }

    protected override void OnCreate() => Registered.Value ??= this;

    protected override void OnDestroy()
    {
        if (Registered.Value == this)
            Registered.Value = null;
    }
}
