namespace Orvane.Engine.Physics;

public sealed class PhysicsWorld(World world) : IDisposable
{
    public void Dispose() => _ = world;

    internal void Advance() => _ = world;

    internal void Interpolate() => _ = world;
}
