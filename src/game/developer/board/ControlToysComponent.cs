using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;

namespace Orvane.Core;

/// <summary>
/// Checks the assets of the spawner's main list: it makes one toy of every kind and logs those that came without a
/// mesh to show or a surface to collide with. A kind whose toy did not arrive stops the check with an error.
/// </summary>
public sealed class ControlToysComponent : Behaviour
{
    /// <summary>How long the toys have to arrive, in seconds of game time.</summary>
    private const float ArrivalSeconds = 5;

    /// <summary>Where the toys are made.</summary>
    private static readonly Vector3 Spot = new(1, 1, 1);

    private ToySpawner _toySpawner = null!;
    private ToyPool _toyPool = null!;

    protected override void OnStart()
    {
        _toySpawner = SceneObject.Get<ToySpawner>();
        _toyPool = SceneObject.Get<ToyPool>();
        StartRoutine(Check());
    }

    private IEnumerator<Wait> Check()
    {
        var kinds = _toySpawner.toyList;
        foreach (var kind in kinds)
            _toySpawner.Spawn(kind, Spot);

        yield return Wait.Seconds(ArrivalSeconds);

        foreach (var kind in kinds)
        {
            if (!_toyPool.TryGetToyTransforms(kind.ToyId, out _))
            {
                throw new InvalidOperationException(
                    $"No toy of {kind.Name} arrived within {ArrivalSeconds} seconds: its asset does not make one.");
            }

            var toy = _toyPool.GetToy(kind.ToyId);
            toy.Name += "_test";
            if (toy.Find<MeshRenderer>()?.Mesh is null)
                Log.Info("None mesh filter " + toy.Name);
            if (toy.Find<MeshCollider>() is null && toy.Find<HullCollider>() is null)
                Log.Info("None mesh collider mesh " + toy.Name);
        }
    }
}
