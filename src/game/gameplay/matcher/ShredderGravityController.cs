using Orvane.Engine.Physics;

namespace Orvane.Core;

/// <summary>Inside the shredder, pieces fall along its own down axis in place of the world's.</summary>
public sealed class ShredderGravityController : Behaviour, ITriggerHandler
{
    private readonly List<int> _forcedAppliedRigidbodies = [];

    public float gravityForce { get; init; } = 9.8f;

    public void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Tag != Tags.ToyPart || other.Body is not { } body)
            return;

        // A toy has many pieces, and is pulled once a frame.
        int id = body.SceneObject.Id;
        if (_forcedAppliedRigidbodies.Contains(id))
            return;

        _forcedAppliedRigidbodies.Add(id);
        body.UsesGravity = false;
        body.AddForce(-Transform.Up * gravityForce);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == Tags.ToyPart && other.Body is { } body)
            body.UsesGravity = true;
    }

    protected override void OnLateUpdate() => _forcedAppliedRigidbodies.Clear();
}
