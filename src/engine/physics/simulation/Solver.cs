using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Orvane.Engine.Physics;

/// <summary>The rigid-body solver, tuned for a heap of toys that is poured in at once and must lie still.</summary>
internal sealed class Solver : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    private const float Gravity = 9.81f;
    private const float Friction = 0.5f;

    /// <summary>
    /// Overlaps are pushed apart as if they were no deeper than this, so that toys which are made inside each other, or
    /// which a lifted toy is pulled through, slide apart at a walk.
    /// </summary>
    private const float DeepestOverlap = 0.2f;

    private readonly Jitter2.World _world;
    private readonly Dictionary<ulong, Solid> _solids = [];
    private readonly List<IDynamicTreeProxy> _nearby = [];

    public Solver() => _world = new Jitter2.World
    {
        SolveMode = SolveMode.Deterministic,
        Gravity = new JVector(0, -Gravity, 0),
        SolverIterations = (solver: 8, relaxation: 4),
        BroadPhaseFilter = this,
        NarrowPhaseFilter = this,

        // A fast body goes all the way to the surface; stopped short, it would land twice.
        CcdRelaxationFactor = 1,
    };

    public RigidBody CreateRigid(MotionType type)
    {
        var rigid = _world.CreateRigidBody();
        rigid.MotionType = type;
        rigid.Friction = Friction;

        // The share of speed lost in each step. The angular one stands in for rolling friction, and stops the balls.
        rigid.Damping = (linear: 0.004f, angular: 0.04f);
        rigid.DeactivationThreshold = (angular: 0.4f, linear: 0.25f);
        rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        return rigid;
    }

    public void Remove(RigidBody rigid)
    {
        Strip(rigid);
        _world.Remove(rigid);
    }

    public void Attach(Collider collider, RigidBody rigid, in Matrix4x4 placement)
    {
        foreach (var solid in collider.Solids)
        {
            solid.Place(placement);
            rigid.AddShape(solid, MassInertiaUpdateMode.Preserve);
            _solids.Add(solid.ShapeId, solid);
        }
    }

    /// <summary>Takes every solid off a rigid body, and wakes what rested on them.</summary>
    public void Strip(RigidBody rigid)
    {
        WakeAround(rigid);

        // One at a time, since clearing them all at once allocates.
        while (rigid.Shapes is [.., var shape])
        {
            _solids.Remove(shape.ShapeId);
            rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    public void WakeAround(RigidBody rigid)
    {
        foreach (var shape in rigid.Shapes)
        {
            var (box, margin) = (shape.WorldBoundingBox, new JVector(0.05f));
            _world.DynamicTree.Query(_nearby, new JBoundingBox(box.Min - margin, box.Max + margin));
            foreach (var neighbour in _nearby)
            {
                if (neighbour is Solid { RigidBody.MotionType: MotionType.Dynamic } solid && Meet(shape, solid))
                    solid.RigidBody.SetActivationState(true);
            }

            _nearby.Clear();
        }
    }

    public Collider ColliderOf(ulong shapeId) => _solids[shapeId].Collider;

    public void Step() => _world.Step(GameTime.StepSeconds, multiThread: false);

    public void Dispose() => _world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => Meet(proxyA, proxyB);

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration)
    {
        // Floors and walls push back in full, so that nothing is ever pressed through them.
        var (a, b) = (shapeA.RigidBody, shapeB.RigidBody);
        if (penetration <= DeepestOverlap || a.MotionType == MotionType.Static || b.MotionType == MotionType.Static)
            return true;

        var excess = normal * ((penetration - DeepestOverlap) / 2);
        _world.RegisterContact(shapeA.ShapeId, shapeB.ShapeId, a, b, pointA - excess, pointB + excess, normal);
        return false;
    }

    private static bool Meet(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        ((Solid)a).Collider.Fixture.Meets(((Solid)b).Collider.Fixture);
}
