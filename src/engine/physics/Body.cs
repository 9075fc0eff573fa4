namespace Orvane.Engine.Physics;

/// <summary>
/// Makes its object fall, tumble and push, with the colliders on it and below it. Whatever the game writes to the
/// transform wins over the simulation.
/// </summary>
public sealed class Body : Behaviour
{
    private Vector3 _startingVelocity;

    /// <summary>
    /// A kinematic body is moved by its transform alone. It eases other bodies out of its way but never hits them,
    /// however fast it goes. It has no velocity, and takes none.
    /// </summary>
    public bool IsKinematic { get; set => Configure(ref field, value); }

    public bool UsesGravity { get; set => Configure(ref field, value); } = true;

    /// <summary>The same at every scale.</summary>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            Motion?.Frame.Invalidate();
        }
    } = 1;

    /// <summary>Whether it looks ahead when it is fast, so as to stop at a surface and not inside it.</summary>
    public bool HasSpeculativeContacts { get; set; }

    public Smoothing Smoothing { get; set; }

    /// <summary>In units a second.</summary>
    public Vector3 Velocity
    {
        get => Motion?.Rigid.Velocity ?? _startingVelocity;
        set
        {
            if (IsKinematic)
                return;

            if (Motion is null)
                _startingVelocity = value;
            else
                Motion.Rigid.Velocity = value;
        }
    }

    /// <summary>A body that has come to rest costs nothing until something disturbs it.</summary>
    public bool IsAsleep => Motion is not { Rigid.IsActive: true };

    /// <summary>Its place in the simulation, while it is running.</summary>
    internal Motion? Motion { get; private set; }

    /// <summary>Pushes for the length of one physics step. Call it in every step for a steady push.</summary>
    public void AddForce(Vector3 force) => AddVelocity(force * (GameTime.StepSeconds / Mass));

    /// <summary>Strikes the body at a point in world space, which also sets it spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddVelocity(impulse / Mass);
        if (!IsKinematic)
            Motion?.Twist(impulse, point);
    }

    public void AddVelocity(Vector3 change) => Velocity += change;

    /// <summary>Turns the body about its own axes, smoothly, over the coming physics step.</summary>
    public void Turn(Quaternion rotation) => Motion?.Turning.Add(rotation);

    protected override void OnEnable()
    {
        Motion = World.Physics.Add(this);
        Velocity = _startingVelocity;
        _startingVelocity = Vector3.Zero;

        // Colliders below may have belonged to a body further up, or to none.
        foreach (var collider in SceneObject.FindAllInChildren<Collider>())
            collider.Fixture.Release();
    }

    protected override void OnDisable()
    {
        World.Physics.Remove(Motion!);
        Motion = null;
    }

    private void Configure(ref bool setting, bool value)
    {
        if (setting == value)
            return;

        setting = value;
        Motion?.Configure();
    }
}
