using Orvane.Core;
using Orvane.Engine.Physics;
using Orvane.Helpers;
using Orvane.Interaction;
using Orvane.Tavrin;
using Orvane.Toys;

namespace Orvane.Levels;

/// <summary>
/// Puts one turning copy of each newly unlocked toy on a stand of the showcase. A copy is only to be looked at: it
/// cannot be picked, dragged or knocked over.
/// </summary>
public sealed class ShowcaseController : Singleton<ShowcaseController>
{
    private readonly Dictionary<AssetReference, AssetHandle> _asyncOperationHandles = [];
    private readonly Dictionary<AssetReference, Queue<Vector3>> _queuedSpawnRequests = [];
    private int _toysCount;

    /// <summary>The stands, in order.</summary>
    public required IReadOnlyList<Transform> slots { get; init; }

    /// <summary>Shows the first toys, as many as there are stands.</summary>
    public void SetSlots(IReadOnlyList<AssetReference> toys)
    {
        int used = Math.Min(toys.Count, slots.Count);
        for (int i = 0; i < used; i++)
            Spawn(toys[i], slots[i]);
        _toysCount = used;
    }

    /// <summary>The number of toys that the last <see cref="SetSlots"/> placed.</summary>
    public int GetSlots() => _toysCount;

    private void Spawn(AssetReference reference, Transform stand)
    {
        if (!reference.IsValid)
            return;

        if (_asyncOperationHandles.TryGetValue(reference, out var handle))
        {
            if (handle.IsDone)
                CreateDisplayCopy(reference, stand);
            else
                QueueFor(reference).Enqueue(Vector3.Zero);
            return;
        }

        _asyncOperationHandles[reference] = World.Assets.Load(reference, this, _ =>
        {
            CreateDisplayCopy(reference, stand);
            // Copies asked for while it loaded go where the first one went.
            if (_queuedSpawnRequests.TryGetValue(reference, out var queue))
            {
                while (queue.TryDequeue(out var _))
                    CreateDisplayCopy(reference, stand);
            }
        });
    }

    private Queue<Vector3> QueueFor(AssetReference reference)
    {
        if (!_queuedSpawnRequests.TryGetValue(reference, out var queue))
            _queuedSpawnRequests[reference] = queue = new Queue<Vector3>();
        return queue;
    }

    private void CreateDisplayCopy(AssetReference reference, Transform stand) =>
        World.Assets.Instantiate(reference, stand.SceneObject, this, copy =>
        {
            foreach (var part in copy.SelfAndDescendants())
                part.Layer = Layers.ShowcaseToy;
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalRotation = Quaternion.Identity;

            foreach (var collider in copy.FindAllInChildren<Collider>())
                collider.Remove();
            copy.Find<Body>()?.Remove();
            copy.Find<ToyMovement>()?.Remove();
            copy.Find<Toy>()?.Remove();
            copy.Find<ToyPicker>()?.Remove();

            copy.FindInParents<ShowcaseRotator>()?.Init();
        });
}
