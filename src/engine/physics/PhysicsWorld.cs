namespace Orvane.Engine.Physics;

/// <summary>The bodies and colliders of a world. Rays see transforms as they stand, even with time stopped.</summary>
public sealed class PhysicsWorld(World world) : IDisposable
{
    private readonly List<Motion> _motions = [];
    private readonly List<Collider> _colliders = [];
    private readonly Triggers _triggers = new(world.Faults);
    private readonly Collisions _collisions = new(world.Faults);
    private Solver? _solver;

    public LayerMatrix Layers { get; } = new();

    /// <summary>Made when first needed, since a world of menus has no use for it.</summary>
    internal Solver Solver => _solver ??= new Solver();

    /// <summary>Finds the nearest collider or trigger on the layers. One that the ray starts in is not hit.</summary>
    public bool Raycast(Ray ray, float maxDistance, LayerMask layers, out RayHit hit) =>
        Rays.Cast(_colliders, ray, maxDistance, layers, out hit);

    /// <summary>
    /// The solid collider that a player who looks along the ray means: the nearest whose visible surface it meets, or
    /// else the nearest whose hull it passes through, as at the hole of a ring.
    /// </summary>
    public Collider? Pick(Ray ray, float maxDistance, LayerMask layers) =>
        Rays.Pick(_colliders, ray, maxDistance, layers);

    public void Dispose() => _solver?.Dispose();

    internal Motion Add(Body body)
    {
        var motion = new Motion(body, Solver);
        _motions.Add(motion);
        return motion;
    }

    internal void Remove(Motion motion)
    {
        _motions.Remove(motion);
        motion.Frame.Dismantle();
    }

    internal void Add(Collider collider)
    {
        _colliders.Add(collider);
        if (collider.IsTrigger)
            _triggers.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _triggers.Forget(collider);
        _collisions.Forget(collider);
        collider.Fixture.Release();
    }

    internal void Advance()
    {
        if (_solver is null && _colliders.Count == 0)
            return;

        foreach (var collider in _colliders)
            collider.Fixture.Follow(this);
        foreach (var motion in _motions)
            motion.BeforeStep();

        Solver.Step();

        foreach (var motion in _motions)
            motion.AfterStep();
        _collisions.Detect(_colliders, Solver);
        _triggers.Detect(_colliders);
        _collisions.Deliver();
        _triggers.Deliver();
    }

    internal void Interpolate()
    {
        float fraction = world.Time.StepFraction;
        foreach (var motion in _motions)
            motion.ShowBetweenSteps(fraction);
    }
}
