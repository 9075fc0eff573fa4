using Jitter2.Dynamics;

namespace Orvane.Engine.Physics;

/// <summary>Keeps a collider's solids in the solver as its object stands: on its body, or fixed in space.</summary>
internal sealed class Fixture(Collider collider)
{
    /// <summary>A collider scaled smaller than this, by volume, is left out of the simulation.</summary>
    private const float Vanishing = 1e-9f;

    private Solver? _solver;
    private RigidBody? _anchor;
    private int _seenVersion;
    private Layer _layer;
    private LayerMask _met;

    /// <summary>The body that carried it in the last step.</summary>
    public Body? Body { get; private set; }

    /// <summary>From the space of the solids to that of the body, without its scale, or else to world space.</summary>
    public Matrix4x4 Placement { get; private set; }

    public bool IsSolid { get; private set; }

    public RigidBody? Rigid => Body?.Motion?.Rigid ?? _anchor;

    public bool Meets(Fixture other) => _met.Contains(other._layer);

    public void Follow(PhysicsWorld physics)
    {
        var met = physics.Layers.MetBy(collider.SceneObject.Layer);
        if (met != _met)
            Release();
        (_layer, _met) = (collider.SceneObject.Layer, met);

        int version = collider.Transform.Version;
        if (_solver is not null && version == _seenVersion)
            return;

        _seenVersion = version;
        var body = Body?.SceneObject == collider.SceneObject ? Body : collider.Body;
        var placement = body is null ? collider.ToWorld : PlacementOn(body);
        if (_solver is null || body != Body || placement != Placement)
            Fix(physics.Solver, body, placement);
    }

    /// <summary>Takes the solids out of the solver. If the collider is running, the next step puts them back.</summary>
    public void Release()
    {
        Body?.Motion?.Frame.Remove(collider);
        if (_anchor is not null)
            _solver!.Remove(_anchor);
        (_solver, _anchor, Body, IsSolid) = (null, null, null, false);
    }

    private void Fix(Solver solver, Body? body, in Matrix4x4 placement)
    {
        // A shape that only moves, as a blade does in every step, keeps its anchor.
        var anchor = _anchor;
        _anchor = null;
        Release();
        (_solver, _anchor, Body, Placement) = (solver, anchor, body, placement);
        IsSolid = !collider.IsTrigger && Math.Abs(placement.GetDeterminant()) > Vanishing;

        if (anchor is not null)
            solver.Strip(anchor);
        if (body is not null)
        {
            body.Motion!.Frame.Add(collider);
        }
        else if (IsSolid)
        {
            _anchor ??= solver.CreateRigid(MotionType.Static);
            solver.Attach(collider, _anchor, placement);
            solver.WakeAround(_anchor);
        }
    }

    /// <summary>Made of local values alone, so that it is exactly the same wherever the body has moved.</summary>
    private Matrix4x4 PlacementOn(Body body)
    {
        var placement = collider.Placement;
        for (var link = collider.Transform; link != body.Transform; link = link.Parent!)
            placement *= link.LocalToParent;
        return placement * Matrix4x4.CreateScale(body.Transform.Scale);
    }
}
