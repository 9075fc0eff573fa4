/*
 * Goes through the whole list of colliders for each ray. Nears drops those on other layers or away
 * from the ray, and hands back the ray in the collider's own space for the exact test. The local
 * direction is not normalised, so distances count lengths of the world direction and can be
 * compared between colliders.
 */
namespace Orvane.Engine.Physics;

/// <summary>Casts rays at colliders where their transforms put them, which is where they are drawn.</summary>
internal static class Rays
{
    public static bool Cast(List<Collider> colliders, Ray ray, float maxDistance, LayerMask layers, out RayHit hit)
    {
        hit = default;
        foreach (var collider in colliders)
        {
            if (Nears(collider, ray, maxDistance, layers, out var origin, out var direction)
                && collider.Cast(origin, direction) is { } distance
                && distance <= maxDistance)
            {
                hit = new RayHit(collider, ray.At(distance), distance);
                // Shortens the ray for the colliders that follow; at equal distance the later one
                // wins.
                maxDistance = distance;
            }
        }

        return hit.Collider is not null;
    }

    public static Collider? Pick(List<Collider> colliders, Ray ray, float maxDistance, LayerMask layers)
    {
        // With a ring's hull at 3 and a plain floor at 5 behind its hole, the floor is seen but
        // the touched ring is returned. A hull with a visible mesh at 5 would win over the ring.
        var (seen, seenAt) = (default(Collider), maxDistance);
        var (touched, touchedAt) = (default(Collider), maxDistance);
        foreach (var collider in colliders)
        {
            // Cut off at seenAt and not at touchedAt, or a visible mesh behind the ring's hull
            // would be missed.
            if (collider.IsTrigger || !Nears(collider, ray, seenAt, layers, out var origin, out var direction))
                continue;

            float? shapeAt = collider.Cast(origin, direction);
            if (shapeAt < touchedAt)
                (touched, touchedAt) = (collider, shapeAt.Value);

            float? surfaceAt = collider is HullCollider { VisibleMesh: { } mesh }
                ? Triangle.Cast(mesh, origin, direction)
                : shapeAt;
            if (surfaceAt < seenAt)
                (seen, seenAt) = (collider, surfaceAt.Value);
        }

        // A floor that shows through the hole of a ring does not take the pick from the ring.
        return seen is HullCollider { VisibleMesh: not null } ? seen : touched;
    }

    /// <summary>
    /// Whether the ray comes near enough for a full test, and if so, the ray in the collider's space.
    /// </summary>
    private static bool Nears(
        Collider collider, Ray ray, float maxDistance, LayerMask layers, out Vector3 origin, out Vector3 direction)
    {
        (origin, direction) = (default, default);
        if (!layers.Contains(collider.SceneObject.Layer))
            return false;

        // The world box needs no inverse but is loose around a turned collider, so the local box
        // is tried after it. A collider scaled to zero has no inverse and is not hit.
        var (toWorld, reach) = (collider.ToWorld, collider.Reach);
        if (!Crosses(reach.Transformed(toWorld), ray.Origin, ray.Direction, maxDistance)
            || !Matrix4x4.Invert(toWorld, out var toLocal))
        {
            return false;
        }

        origin = Vector3.Transform(ray.Origin, toLocal);
        // At a scale of 2, (1, 0, 0) becomes (0.5, 0, 0), so a face 4 away, or 2 in local space,
        // still comes out at 2 / 0.5 = 4.
        direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return Crosses(reach, origin, direction, maxDistance);
    }

    private static bool Crosses(Bounds box, Vector3 origin, Vector3 direction, float maxDistance)
    {
        var margin = new Vector3(1e-4f);
        var (toMin, toMax) = ((box.Min - margin - origin) / direction, (box.Max + margin - origin) / direction);
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        // The last entry into a pair of faces must not come after the first exit. For a box from X
        // = 2 to 4, a ray from 0 along X with length 1 fails, as 2 > 1.
        return Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0))
            <= Math.Min(Math.Min(far.X, far.Y), Math.Min(far.Z, maxDistance));
    }
}
