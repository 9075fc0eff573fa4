namespace Orvane.Engine.Physics;

/// <param name="Point">The first point of contact, in world space.</param>
/// <param name="Normal">The direction in which the one who hears of it was pushed.</param>
/// <param name="Impulse">The push that it takes to stop the two from closing in, along the normal.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 Impulse);
