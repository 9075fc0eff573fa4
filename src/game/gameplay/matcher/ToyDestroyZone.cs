using Orvane.Core;
using Orvane.Engine.Physics;

namespace Orvane.Toys;

/// <summary>The floor of the shredder: a piece that reaches it is gone at once.</summary>
public sealed class ToyDestroyZone : Behaviour, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.ToyPart)
            other.SceneObject.Destroy();
    }
}
