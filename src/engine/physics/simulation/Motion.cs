using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Orvane.Engine.Physics;

/// <summary>
/// Keeps a body's transform and its rigid body in step. It remembers the pose that it last showed: whatever differs
/// from that was written by the game, and goes into the simulation.
/// </summary>
internal sealed class Motion
{
    /// <summary>In units a second. Looking ahead for slower toys too makes a step some five times dearer.</summary>
    private const float Fast = 8;

    private readonly Body _body;
    private readonly Transform _transform;
    private readonly Solver _solver;

    // Of the object's origin, in world space.
    private Pose _pose;
    private Pose _previous;
    private Pose _shown;

    private int _shownVersion;
    private bool _isRigidBehind = true;
    private bool _isMoving;
    private bool _isCarried;
    private bool _wasCarried;

    // What has struck it since the last step; the twist is about the object's origin.
    private Vector3 _impulse;
    private Vector3 _twist;

    public Motion(Body body, Solver solver)
    {
        (_body, _transform, _solver) = (body, body.Transform, solver);
        Rigid = solver.CreateRigid(MotionType.Dynamic);
        Frame = new BodyFrame(body, Rigid, solver);
        Turning = new Turning(_transform);
        _pose = _previous = _shown = Pose.Of(_transform);
        Configure();
    }

    public RigidBody Rigid { get; }

    public BodyFrame Frame { get; }

    public Turning Turning { get; }

    /// <summary>The velocity with which it went into the last step.</summary>
    public Vector3 Approach { get; private set; }

    public void Configure()
    {
        Rigid.AffectedByGravity = _body.UsesGravity;
        Rigid.SetActivationState(true);

        var type = _body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (type == Rigid.MotionType)
            return;

        // It stops, or sets off, from where the player sees it.
        _solver.WakeAround(Rigid);
        Rigid.MotionType = type;
        Rigid.Velocity = Rigid.AngularVelocity = JVector.Zero;
        _pose = _previous = _shown = Pose.Of(_transform);
        (_impulse, _twist) = (Vector3.Zero, Vector3.Zero);
        (_isRigidBehind, _isMoving, _isCarried, _wasCarried) = (true, false, false, false);
    }

    public void Twist(Vector3 impulse, Vector3 point)
    {
        _impulse += impulse;
        _twist += Vector3.Cross(point - _transform.Position, impulse);
    }

    public void BeforeStep()
    {
        Turning.BeginStep();
        TakeWrites();
        if (_isRigidBehind || !Frame.IsAssembled)
            PlaceRigid();

        // A body that a tween carries along must not gather speed under gravity all the while.
        if (_isCarried && _wasCarried)
            Rigid.Velocity = JVector.Zero;
        (_wasCarried, _isCarried) = (_isCarried, false);

        if (_twist != Vector3.Zero || _impulse != Vector3.Zero)
            ApplyTwist();
        Approach = Rigid.Velocity;
        Rigid.EnableCcd = _body.HasSpeculativeContacts && Approach.LengthSquared() > Fast * Fast;
    }

    public void AfterStep()
    {
        if (_body.IsKinematic || !(_isMoving || Rigid.IsActive))
            return;

        _isMoving = Rigid.IsActive;
        _previous = _pose;
        _pose = new Pose(Rigid.Position, Rigid.Orientation).Shifted(-Frame.Center);
        Show(_pose);
    }

    public void ShowBetweenSteps(float fraction)
    {
        Turning.Show(fraction);
        if (!_isMoving)
            return;

        TakeWrites();
        Show(Pose.Lerp(_previous, _pose, _body.Smoothing == Smoothing.Extrapolate ? 1 + fraction : fraction));
    }

    /// <summary>Writing only the position, or only the rotation, leaves the other to the simulation.</summary>
    private void TakeWrites()
    {
        if (_transform.Version == _shownVersion)
            return;

        var written = Pose.Of(_transform);
        if (written.Position != _shown.Position)
        {
            _pose = _pose with { Position = written.Position };
            _previous = _previous with { Position = written.Position };
            _isCarried = true;
        }

        if (written.Rotation != _shown.Rotation)
        {
            _pose = _pose with { Rotation = written.Rotation };
            _previous = _previous with { Rotation = written.Rotation };
        }

        _isRigidBehind |= written != _shown;
        (_shown, _shownVersion) = (written, _transform.Version);
    }

    private void PlaceRigid()
    {
        if (!Frame.IsAssembled)
            Frame.Assemble();

        Rigid.Orientation = Quaternion.Normalize(_pose.Rotation);
        Rigid.Position = _pose.Shifted(Frame.Center).Position;
        Rigid.SetActivationState(true);
        _isRigidBehind = false;
    }

    private void ApplyTwist()
    {
        JVector aboutCenter = _twist - Vector3.Cross(Vector3.Transform(Frame.Center, _pose.Rotation), _impulse);
        Rigid.AngularVelocity += JVector.Transform(aboutCenter, Rigid.Data.InverseInertiaWorld);
        (_impulse, _twist) = (Vector3.Zero, Vector3.Zero);
    }

    private void Show(in Pose pose)
    {
        (_transform.Position, _transform.Rotation) = pose;
        (_shown, _shownVersion) = (Pose.Of(_transform), _transform.Version);
    }
}
