namespace Orvane.Engine.Physics;

// A running behaviour hears of contacts by implementing these. The news comes after each physics step, in the order in
// which the colliders were enabled, and goes to the objects of both colliders and to those of their bodies.

/// <summary>
/// A trigger notices solid colliders, if either side has a body; it may be kinematic or asleep. A collider that is
/// disabled or destroyed while inside raises no exit.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Comes in every step, from the one in which the collider entered.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

public interface ICollisionHandler
{
    /// <summary>Two solid colliders have begun to touch.</summary>
    void OnCollision(Collision collision);
}
