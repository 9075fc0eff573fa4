namespace Orvane.Engine;

/// <summary>
/// Where a scene object stands. Space is left-handed: x right, y up, z away from the player. Local values are
/// relative to the parent; the others are in world space.
/// </summary>
public class Transform : IDestructible
{
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;
    private int _version;

    public SceneObject SceneObject { get; internal set; } = null!;

    public bool IsAlive => SceneObject.IsAlive;

    public Transform? Parent => SceneObject.Parent?.Transform;

    public virtual Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scales of this object and its ancestors multiplied; exact unless a rotation skews them.</summary>
    public Vector3 Scale => Parent is { } parent ? parent.Scale * LocalScale : LocalScale;

    public Vector3 Right => ToWorldDirection(Vector3.UnitX);

    public Vector3 Up => ToWorldDirection(Vector3.UnitY);

    public Vector3 Forward => ToWorldDirection(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>Goes up whenever this object or an ancestor has moved: a cheap way to see that nothing has.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    internal Matrix4x4 LocalToParent =>
        (Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)) with
        {
            Translation = LocalPosition,
        };

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An object scaled to nothing has no local space; every point is then its origin.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 ToWorldDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 ToLocalDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    /// <summary>Turns the object about one of its own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.About(axis, degrees));

    /// <summary>Turns the object, where it stands, about an axis of the world.</summary>
    public void RotateInWorld(Vector3 axis, float degrees) =>
        Rotation = Quaternion.Normalize(Rotations.About(axis, degrees) * Rotation);

    public void LookAt(Vector3 target) => Rotation = Rotations.Looking(target - Position);

    /// <summary>
    /// Has the world matrix of this object, and of all below it, worked out afresh when next asked for.
    /// </summary>
    internal void Invalidate()
    {
        // Refreshing a child refreshes its ancestors, so everything below a stale transform is stale already.
        if (_isStale)
            return;

        _isStale = true;
        var children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private protected void Change<T>(ref T value, T newValue)
        where T : IEquatable<T>
    {
        if (value.Equals(newValue))
            return;

        value = newValue;
        Invalidate();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;

        _localToWorld = Parent is { } parent ? LocalToParent * parent.LocalToWorld : LocalToParent;
        _isStale = false;
        _version++;
    }
}
