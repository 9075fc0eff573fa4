namespace Orvane.Engine;

/// <summary>
/// Loads assets on worker threads and counts who needs them. Every request has an owner and lapses with it, and
/// completes at the beginning of a later frame, in the order in which the requests for its asset were made.
/// </summary>
public sealed class AssetLoader(World world)
{
    private readonly Dictionary<AssetReference, Template?> _assets = [];
    private readonly List<AssetHandle> _handles = [];

    /// <summary>The number of assets that are loaded or loading.</summary>
    public int Count => _assets.Count;

    public bool IsLoaded(AssetReference reference) => _assets.GetValueOrDefault(reference) is not null;

    public AssetHandle Load(AssetReference reference, Behaviour owner, Action<Template>? onLoaded = null) =>
        Claim(reference, owner, onLoaded);

    /// <summary>Makes a copy in the scene that is active now. The copy keeps its asset loaded while it lives.</summary>
    public void Instantiate(
        AssetReference reference, Vector3 position, Quaternion rotation, Behaviour owner, Action<SceneObject> onCreated)
    {
        var scene = world.Scenes.Active;
        Instantiate(
            reference,
            owner,
            template => scene.IsUnloaded ? null : template.Instantiate(scene, parent: null, (position, rotation)),
            onCreated);
    }

    /// <summary>Makes a copy under a parent. The copy keeps its asset loaded while it lives.</summary>
    public void Instantiate(
        AssetReference reference, SceneObject parent, Behaviour owner, Action<SceneObject> onCreated) =>
        Instantiate(reference, owner, template => parent.IsAlive ? template.Instantiate(parent) : null, onCreated);

    /// <summary>Destroys a copy, if it is not on its way out already, and gives up its claim.</summary>
    public void ReleaseInstance(SceneObject instance)
    {
        _handles.Find(handle => handle.Owner == instance)?.Release();
        instance.Destroy();
    }

    internal void CompleteRequests()
    {
        for (int i = 0, count = _handles.Count; i < count; i++)
        {
            if (_handles[i] is { IsDone: false, IsValid: true } handle && _assets[handle.Reference] is { } template)
            {
                handle.IsDone = true;
                if (handle.OnLoaded is { } onLoaded)
                    world.Faults.Guard(template, onLoaded);
            }
        }

        if (_handles.RemoveAll(static handle => !handle.IsValid) > 0)
            ForgetUnclaimed();
    }

    private void Instantiate(
        AssetReference reference, Behaviour owner, Func<Template, SceneObject?> copy, Action<SceneObject> onCreated)
    {
        AssetHandle? request = null;
        request = Claim(reference, owner, template =>
        {
            request?.Release();
            if (copy(template) is not { } instance)
                return;

            Claim(reference, instance, onLoaded: null);
            onCreated(instance);
        });
    }

    private AssetHandle Claim(AssetReference reference, IDestructible owner, Action<Template>? onLoaded)
    {
        var handle = new AssetHandle(reference, owner, onLoaded);
        _handles.Add(handle);
        if (_assets.TryAdd(reference, null))
            world.MainThread.When(Task.Run(reference.Load), load => Receive(reference, load));
        return handle;
    }

    private void Receive(AssetReference reference, Task<Template> load)
    {
        if (load.Exception is { } failure)
        {
            _handles.FindAll(handle => handle.Reference == reference).ForEach(static handle => handle.Release());
            _assets.Remove(reference);
            world.Faults.Report(failure.GetBaseException());
        }
        else if (_assets.ContainsKey(reference))
        {
            _assets[reference] = load.Result;
        }
    }

    private void ForgetUnclaimed()
    {
        foreach (var unclaimed in _assets.Keys.Except(_handles.Select(static handle => handle.Reference)).ToList())
            _assets.Remove(unclaimed);
    }
}
