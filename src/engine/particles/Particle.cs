namespace Orvane.Engine.Particles;

/// <summary>A particle as it is to be drawn: a square that faces the viewer, in its system's local space.</summary>
/// <param name="Size">Its width and height.</param>
/// <param name="Angle">Degrees, anticlockwise.</param>
public readonly record struct Particle(Vector3 Position, Vector2 Size, float Angle, Color Color);
