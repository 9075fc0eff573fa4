namespace Orvane.Engine.Physics;

internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Lerp(in Pose from, in Pose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Lerp(from.Rotation, to.Rotation, amount));

    /// <summary>The pose of a point that lies at an offset along this one's axes.</summary>
    public Pose Shifted(Vector3 offset) => this with { Position = Position + Vector3.Transform(offset, Rotation) };
}
