using Jitter2.Dynamics;

namespace Orvane.Engine.Physics;

/// <summary>The colliders of one body, assembled around their common centre of mass.</summary>
internal sealed class BodyFrame(Body body, RigidBody rigid, Solver solver)
{
    private readonly List<Collider> _colliders = [];

    public bool IsAssembled { get; private set; }

    /// <summary>The centre of mass from the object's origin, along its axes and in world units.</summary>
    public Vector3 Center { get; private set; }

    public void Add(Collider collider)
    {
        _colliders.Add(collider);
        Invalidate();
    }

    public void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        Invalidate();
    }

    public void Invalidate()
    {
        if (IsAssembled)
            solver.Strip(rigid);
        IsAssembled = false;
    }

    public void Assemble()
    {
        var bulk = default(Bulk);
        foreach (var collider in _colliders)
        {
            if (collider.Fixture.IsSolid)
                bulk = bulk.With(collider.Bulk.Transformed(collider.Fixture.Placement));
        }

        Center = bulk.Centroid;
        rigid.SetMassInertia(bulk.Inertia(body.Mass), body.Mass);
        foreach (var collider in _colliders)
        {
            if (collider.Fixture.IsSolid)
                solver.Attach(collider, rigid, collider.Fixture.Placement * Matrix4x4.CreateTranslation(-Center));
        }

        IsAssembled = true;
    }

    /// <summary>Ends the body. Its colliders find another, or turn static, in the next step.</summary>
    public void Dismantle()
    {
        while (_colliders.Count > 0)
            _colliders[^1].Fixture.Release();
        solver.Remove(rigid);
    }
}
