using System.Diagnostics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Orvane.Engine.Physics;
using Orvane.Workbench.Play;

namespace Orvane.Workbench.Bench;

/// <summary>
/// The physics library by itself, doing what the game's physics does: the same boxes, and the same hulls at the same
/// scales, set down where the game's toys appeared and stepped as often as the game steps. It is tuned as the game's
/// solver is, and has nothing of the game around it.
/// </summary>
public sealed class BarePhysics : IDisposable
{
    private readonly Jitter2.World _world = new()
    {
        SolveMode = Jitter2.SolveMode.Deterministic,
        Gravity = new JVector(0, -9.81f, 0),
        SolverIterations = (solver: 8, relaxation: 4),
        CcdRelaxationFactor = 1,
    };

    private readonly HashSet<Collider> _copied = [];
    private float _unstepped;

    public int Bodies { get; private set; }

    /// <summary>Whether every body has come to rest, as one that falls for ever never does.</summary>
    public bool IsAtRest
    {
        get
        {
            foreach (var rigid in _world.RigidBodies)
            {
                if (rigid.MotionType == MotionType.Dynamic && rigid.IsActive)
                    return false;
            }

            return true;
        }
    }

    /// <summary>Copies what has appeared in the game since the last call: solid boxes with no body, and toys.</summary>
    public void Follow(World game)
    {
        foreach (var collider in Sight.Everything<Collider>(game))
        {
            if (!collider.IsRunning || collider.IsTrigger || !_copied.Add(collider))
                continue;

            if (collider is BoxCollider box && collider.Body is null)
                AddBox(box);
            else if (collider is HullCollider hull && collider.Body is { IsKinematic: false })
                AddHull(hull);
        }
    }

    /// <summary>Steps as the game does over so much game time, and tells how long the steps took.</summary>
    public TimeSpan Advance(float seconds)
    {
        long started = Stopwatch.GetTimestamp();
        for (_unstepped += Math.Min(seconds, GameTime.LongestFrame); _unstepped >= GameTime.StepSeconds;)
        {
            _world.Step(GameTime.StepSeconds, multiThread: false);
            _unstepped -= GameTime.StepSeconds;
        }

        return Stopwatch.GetElapsedTime(started);
    }

    public void Dispose() => _world.Dispose();

    private void AddBox(BoxCollider box)
    {
        var rigid = Create(MotionType.Static);
        var scale = box.Transform.Scale;
        rigid.AddShape(new BoxShape(Vector3.Abs(box.Size * scale)));
        rigid.Position = box.Transform.ToWorldPoint(box.Center);
        rigid.Orientation = box.Transform.Rotation;
    }

    private void AddHull(HullCollider hull)
    {
        var scale = hull.Transform.Scale;
        var points = new List<JVector>();
        foreach (var point in hull.Hull.Points)
            points.Add(point * scale);

        var rigid = Create(MotionType.Dynamic);
        rigid.AddShape(new PointCloudShape(new VertexSupportMap(points)));
        rigid.SetMassInertia(hull.Body!.Mass);
        rigid.Position = hull.Transform.Position;
        rigid.Orientation = hull.Transform.Rotation;
        rigid.Velocity = hull.Body.Velocity;
        Bodies++;
    }

    /// <summary>With the game's friction, damping and rest.</summary>
    private RigidBody Create(MotionType type)
    {
        var rigid = _world.CreateRigidBody();
        rigid.MotionType = type;
        rigid.Friction = 0.5f;
        rigid.Damping = (linear: 0.004f, angular: 0.04f);
        rigid.DeactivationThreshold = (angular: 0.4f, linear: 0.25f);
        rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        return rigid;
    }
}
