/*
 * Compares the contacts of each step with those of the step before, so that a pair makes news when
 * it first pushes and not again while the contact lasts. Detect must follow the solver's step,
 * whose impulses it reads; it queues the news, and Deliver sends it and empties the queue. Pairs
 * are kept from the listener's side, so two colliders that both have handlers each get their own
 * news.
 */
using Jitter2.Dynamics;

namespace Orvane.Engine.Physics;

/// <summary>Finds the new contacts of the few colliders that somebody listens to.</summary>
internal sealed class Collisions(Faults faults)
{
    private readonly List<(Collider Listener, Collision Collision)> _news = [];
    private HashSet<(Collider Listener, Collider Other)> _touching = [];
    private HashSet<(Collider Listener, Collider Other)> _touched = [];

    /// <summary>
    /// A collider that comes back later then counts as a new contact. The other set needs no care,
    /// as the next Detect clears it before filling it.
    /// </summary>
    public void Forget(Collider collider) =>
        _touching.RemoveWhere(pair => pair.Listener == collider || pair.Other == collider);

    public void Detect(List<Collider> colliders, Solver solver)
    {
        (_touched, _touching) = (_touching, _touched);
        _touching.Clear();
        foreach (var collider in colliders)
        {
            // Asked afresh in every step, so a handler added during a contact hears of it as new.
            if (!Audience.Has<ICollisionHandler>(collider) || collider.Fixture.Rigid is not { } rigid)
                continue;

            foreach (var arbiter in rigid.Contacts)
                Examine(collider, arbiter, solver);
        }
    }

    public void Deliver()
    {
        foreach (var (listener, collision) in _news)
        {
            // A handler earlier in the queue may have stopped either one.
            if (listener.IsRunning && collision.Other.IsRunning)
            {
                Audience.Tell<ICollisionHandler, Collision>(
                    faults, listener, collision, static (to, news) => to.OnCollision(news));
            }
        }

        _news.Clear();
    }

    /// <summary>A contact that was only foreseen, and never came about, has pushed nothing.</summary>
    private static ContactData.Contact? FirstThatPushed(in ContactData data)
    {
        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (int i = 0; i < contacts.Length; i++)
        {
            // The upper four bits tell which contacts were solved: for i = 1 it is bit 5.
            bool wasSolved = (data.UsageMask >> (contacts.Length + i) & 1) != 0;
            if (wasSolved && contacts[i].Impulse > 0)
                return contacts[i];
        }

        return null;
    }

    /// <summary>Worked out from the approach, since the solver may spread one blow over several steps.</summary>
    private static float Blow(Body? struck, Body? striker, Vector3 normal)
    {
        float closing = Vector3.Dot(Approach(striker) - Approach(struck), normal);
        // At a closing speed of 3, two bodies of mass 2 give 3 / (0.5 + 0.5) = 3; one of them
        // against a static collider, which gives way by 0, makes it 3 / 0.5 = 6.
        return Math.Max(closing, 0) / (Give(struck) + Give(striker));

        static Vector3 Approach(Body? body) => body?.Motion?.Approach ?? Vector3.Zero;

        static float Give(Body? body) => body is { IsKinematic: false } ? 1 / body.Mass : 0;
    }

    private void Examine(Collider listener, Arbiter arbiter, Solver solver)
    {
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = (solver.ColliderOf(data.Key.Key1), solver.ColliderOf(data.Key.Key2));
        // The rigid body may carry several colliders, and its list holds the contacts of them all.
        if (listener != first && listener != second)
            return;

        var other = listener == first ? second : first;
        if (_touched.Contains((listener, other)))
        {
            // Kept even if nothing pushes in this step, so a lull brings no second report.
            _touching.Add((listener, other));
        }
        else if (FirstThatPushed(data) is { } contact && _touching.Add((listener, other)))
        {
            // Turned to point from the other collider towards the listener.
            Vector3 normal = arbiter.Body2 == listener.Fixture.Rigid ? contact.Normal : -contact.Normal;

            // Measured from the side that has not moved since, if there is one.
            Vector3 point = arbiter.Body1.MotionType == MotionType.Dynamic
                ? arbiter.Body2.Position + contact.RelativePosition2
                : arbiter.Body1.Position + contact.RelativePosition1;
            var impulse = normal * Blow(listener.Fixture.Body, other.Fixture.Body, normal);
            _news.Add((listener, new Collision(other, point, normal, impulse)));
        }
    }
}
