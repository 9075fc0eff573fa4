namespace Orvane.Engine;

/// <summary>Rotations in the engine's left-handed space. Angles are in degrees, applied z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(Radians(y), Radians(x), Radians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), Radians(degrees));

    /// <summary>The rotation that turns +z to <paramref name="forward"/>, with +y as near to up as it can be.</summary>
    public static Quaternion Looking(Vector3 forward)
    {
        float yaw = MathF.Atan2(forward.X, forward.Z);
        float pitch = MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }

    /// <summary>Euler angles of the same rotation: x within ±90, y and z within ±180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(m.M31, m.M33);
        float x = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, y and z turn about the same axis; y takes all of it.
        var radians = level < 1e-4f
            ? new Vector3(x, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(radians);
    }

    private static float Radians(float degrees) => float.DegreesToRadians(degrees);
}
