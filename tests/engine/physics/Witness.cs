/*
 * Records the trigger and collision calls that reach it, and lets a test run code of its own
 * during a trigger stay or a physics step.
 */
using Orvane.Engine.Physics;

namespace Orvane.Tests.Physics;

internal sealed class Witness : Behaviour, ITriggerHandler, ICollisionHandler
{
    public List<Collider> Entered { get; } = [];

    public List<Collider> Left { get; } = [];

    public List<Collision> Collisions { get; } = [];

    public int Stays { get; set; }

    public Action<Collider>? Staying { get; set; }

    public Action? Stepping { get; init; }

    public void OnTriggerEnter(Collider other) => Entered.Add(other);

    public void OnTriggerStay(Collider other)
    {
        // Counted before the callback, which therefore finds its own call included in Stays.
        Stays++;
        Staying?.Invoke(other);
    }

    public void OnTriggerExit(Collider other) => Left.Add(other);

    public void OnCollision(Collision collision) => Collisions.Add(collision);

    protected override void OnPhysicsStep() => Stepping?.Invoke();
}
