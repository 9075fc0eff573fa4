/*
 * Tests each trigger against the colliders in every step and compares the outcome with the set of
 * those that were inside, which yields enter, stay and exit. Detect relies on the fixtures having
 * followed their objects earlier in the step, since it reads their bodies and layers. It only
 * queues; Deliver then tells both sides of each pair and empties the queue.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Orvane.Engine.Physics;

/// <summary>
/// Watches what is inside each trigger. It works from transforms and not from the solver, which overlooks kinematic and
/// sleeping bodies. Handlers may change anything, so all news is gathered before any is delivered.
/// </summary>
internal sealed class Triggers(Faults faults)
{
    private static readonly Action<ITriggerHandler, Collider> Enter = static (to, other) => to.OnTriggerEnter(other);
    private static readonly Action<ITriggerHandler, Collider> Stay = static (to, other) => to.OnTriggerStay(other);
    private static readonly Action<ITriggerHandler, Collider> Exit = static (to, other) => to.OnTriggerExit(other);

    private readonly List<(Collider Trigger, HashSet<Collider> Inside)> _zones = [];
    private readonly List<(Collider Trigger, Collider Other, Action<ITriggerHandler, Collider> Deliver)> _news = [];
    /// <summary>
    /// Runs parallel to the list of colliders by index, and holds good only within one Detect.
    /// </summary>
    private readonly List<Bounds> _boxes = [];

    public void Add(Collider trigger) => _zones.Add((trigger, []));

    public void Forget(Collider collider)
    {
        // Backwards, so that a removal shifts no zone that is still to be visited.
        for (int i = _zones.Count - 1; i >= 0; i--)
        {
            if (_zones[i].Trigger == collider)
                _zones.RemoveAt(i);
            else
                _zones[i].Inside.Remove(collider);
        }
    }

    public void Detect(List<Collider> colliders)
    {
        if (_zones.Count == 0)
            return;

        _boxes.Clear();
        foreach (var collider in colliders)
            _boxes.Add(BoxAround(collider));

        foreach (var (trigger, inside) in _zones)
        {
            var box = BoxAround(trigger);
            // Colliders outside are noted too, since that is how an exit is found. The box test
            // spares distant ones the costly test of their solids.
            for (int i = 0; i < colliders.Count; i++)
                Note(trigger, inside, colliders[i], box.Overlaps(_boxes[i]) && Holds(trigger, colliders[i]));
        }
    }

    public void Deliver()
    {
        foreach (var (trigger, other, deliver) in _news)
        {
            // A handler earlier in the queue may have stopped either one.
            if (!trigger.IsRunning || !other.IsRunning)
                continue;

            Audience.Tell(faults, trigger, other, deliver);
            Audience.Tell(faults, other, trigger, deliver);
        }

        _news.Clear();
    }

    private static Bounds BoxAround(Collider collider) => collider.Reach.Transformed(collider.ToWorld);

    private static bool Holds(Collider trigger, Collider other)
    {
        // Two colliders without a body compare equal here, as both are null, so a static collider
        // in a static trigger is passed over just like one on the trigger's own body.
        if (other.IsTrigger || trigger.Fixture.Body == other.Fixture.Body || !trigger.Fixture.Meets(other.Fixture))
            return false;

        foreach (var part in trigger.Solids)
        {
            // Both solids are placed in world space, hence no further rotation or offset in the
            // overlap test.
            var zone = part.PlacedAt(trigger.ToWorld);
            foreach (var solid in other.Solids)
            {
                if (NarrowPhase.Overlap(zone, solid.PlacedAt(other.ToWorld), JQuaternion.Identity, JVector.Zero))
                    return true;
            }
        }

        return false;
    }

    private void Note(Collider trigger, HashSet<Collider> inside, Collider other, bool isInside)
    {
        if (isInside)
        {
            // A collider that is inside for two steps brings Enter and Stay, then Stay alone, and
            // Exit in the third.
            if (inside.Add(other))
                _news.Add((trigger, other, Enter));
            _news.Add((trigger, other, Stay));
        }
        else if (inside.Count > 0 && inside.Remove(other))
        {
            _news.Add((trigger, other, Exit));
        }
    }
}
