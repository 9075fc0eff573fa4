namespace Orvane.Engine;

/// <summary>A half-line. The direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Finds where the ray meets a plane; false when it runs along it or away from it.</summary>
    public bool TryHit(Plane plane, out Vector3 point)
    {
        float distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        bool hits = float.IsFinite(distance) && distance >= 0;
        point = hits ? At(distance) : default;
        return hits;
    }
}
