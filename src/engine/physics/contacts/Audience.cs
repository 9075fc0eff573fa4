namespace Orvane.Engine.Physics;

/// <summary>The behaviours that hear of a collider's contacts: those on its object and on that of its body.</summary>
internal static class Audience
{
    public static bool Has<THandler>(Collider collider)
        where THandler : class =>
        collider.SceneObject.Find<THandler>() is not null || Carrier(collider)?.Find<THandler>() is not null;

    public static void Tell<THandler, TNews>(
        Faults faults, Collider collider, TNews news, Action<THandler, TNews> deliver)
    {
        var carrier = Carrier(collider);
        collider.SceneObject.Send(faults, news, deliver);
        carrier?.Send(faults, news, deliver);
    }

    private static SceneObject? Carrier(Collider collider) =>
        collider.Fixture.Body is { } body && body.SceneObject != collider.SceneObject ? body.SceneObject : null;
}
