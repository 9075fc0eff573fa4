/// <summary>
/// Copies of templates made ahead and reused by tag: each is taken from the front of its queue and goes back to the
/// end, so the oldest free one is reused first.
/// </summary>
public sealed class ObjectPooler : Behaviour
{
    private static readonly WorldLocal<ObjectPooler?> Registered = new(null);

    /// <summary>The first one created; null until then.</summary>
    public static ObjectPooler? Instance => Registered.Value;

    public required IReadOnlyList<Pool> pools { get; init; }

    public Dictionary<string, Queue<SceneObject>> poolDictionary { get; } = [];

    /// <summary>Places the next free copy of a tag; null for a tag without a pool, or with every copy in use.</summary>
    /// <param name="parent">Where the copy goes; it stays where it is without one.</param>
    public SceneObject? SpawnFromPool(string tag, Transform? parent, Vector3 position, bool isActive)
    {
        if (!poolDictionary.TryGetValue(tag, out var queue))
        {
            LogHelper.Init("Pool with tag doesn't exist")?.SetKey("Tag").SetContent(tag)
                .Log(isSingleLine: true, LogHelper.LogTypes.INFO);
            return null;
        }

        if (GetNext(tag) is not { } next)
            return null;

        if (parent is not null)
            next.SetParent(parent.SceneObject);
        next.Transform.LocalPosition = position;
        next.IsActive = isActive;
        queue.Enqueue(next);
        return next;
    }

    /// <summary>
    /// Takes the first inactive copy out of the queue, after moving the active ones in front of it to the back; null
    /// when every copy is active.
    /// </summary>
    public SceneObject? GetNext(string tag)
    {
        var queue = poolDictionary[tag];
        for (int looked = 0; looked < queue.Count; looked++)
        {
            if (!queue.Peek().IsActive)
                return queue.Dequeue();
            queue.Enqueue(queue.Dequeue());
        }

        return null;
    }

    public void DisablePool(string tag)
    {
        foreach (var pooled in poolDictionary[tag])
            pooled.IsActive = false;
    }

    protected override void OnCreate() => Registered.Value ??= this;

    protected override void OnDestroy()
    {
        if (Registered.Value == this)
            Registered.Value = null;
    }

    protected override void OnStart()
    {
        foreach (var pool in pools)
        {
            var queue = new Queue<SceneObject>(pool.size);
            for (int i = 0; i < pool.size; i++)
            {
                var copy = pool.templateObject.Instantiate(pool.startParent.SceneObject);
                copy.IsActive = false;
                queue.Enqueue(copy);
            }

            poolDictionary[pool.tag] = queue;
        }
    }

    public sealed class Pool
    {
        public required string tag { get; init; }

        public required Template templateObject { get; init; }

        public required Transform startParent { get; init; }

        public int size { get; init; }
    }
}
