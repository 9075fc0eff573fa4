/*
 * Draws each particle of the system on its own object as a tinted sprite, posed afresh at every
 * call.
 */
using Orvane.Engine.Particles;

namespace Orvane.Engine.UI;

/// <summary>Shows the <see cref="ParticleSystem"/> on its element, whose lengths are then canvas units.</summary>
public sealed class ParticleGraphic : Graphic
{
    public ParticleGraphic() => TakesPointer = false;

    protected internal override void Draw(Brush brush)
    {
        var system = SceneObject.Get<ParticleSystem>();
        var sprite = system.Effect.Sprite;
        // Centred on the origin, so that the pose turns and scales it about its middle.
        var area = new Rect(-sprite.Size / 2, sprite.Size);
        foreach (var particle in system.Particles)
        {
            // Dividing cancels the sprite's own size: 16 over 64 scales by 0.25.
            var pose = Matrix3x2.CreateScale(particle.Size / area.Size)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            pose.Translation = particle.Position.AsVector2();
            brush.Draw(sprite, area, new Tint(particle.Color * Color, Glows: system.Effect.Glows), pose);
        }
    }
}
