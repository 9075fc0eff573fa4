namespace Orvane.Engine;

/// <summary>A node of a scene: a name, a place in the hierarchy, and the behaviours that make it something.</summary>
public sealed class SceneObject : IDestructible
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Behaviour> _behaviours = [];

    internal SceneObject(string name, Scene scene, SceneObject? parent, Transform? transform)
    {
        if (scene.IsUnloaded || parent is { IsAlive: false })
            throw new InvalidOperationException($"{name} cannot be made: {parent?.Name ?? scene.Name} has gone.");

        Name = name;
        Scene = scene;
        Parent = parent;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
        Id = World.Lifecycle.NextId();
        Layer = parent?.Layer ?? Layer.Default;
        IsUnderConstruction = parent?.IsUnderConstruction ?? scene.IsUnderConstruction;
        Siblings.Add(this);
    }

    /// <summary>Unique in the world, never 0, and greater for a later object.</summary>
    public int Id { get; }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>A new object starts on its parent's layer.</summary>
    public Layer Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    public World World => Scene.World;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch. Switched off, it and everything below it is neither run nor drawn.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Lifecycle.Settle([this]);
        }
    } = true;

    public bool IsActiveInHierarchy => IsActive && (Parent?.IsActiveInHierarchy ?? true);

    /// <summary>The place among the parent's children. Of two UI siblings the later is drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>While a builder is at work on an object, none of its behaviours' steps run.</summary>
    internal bool IsUnderConstruction { get; set; }

    private List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;

    public SceneObject CreateChild(string name, Transform? transform = null) => new(name, Scene, this, transform);

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        if (!IsAlive)
            throw new InvalidOperationException($"{typeof(T).Name} cannot be added: {Name} has gone.");

        _behaviours.Add(behaviour);
        behaviour.AttachTo(this);
        return behaviour;
    }

    /// <summary>The first behaviour on this object that is a <typeparamref name="T"/>, if there is one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a behaviour that must be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Moves the object under another, or to the top of its scene.</summary>
    /// <param name="keepWorldPose">Whether it stays where it is seen; otherwise its local values stay.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && (!parent.IsAlive || parent.IsWithin(this)))
            throw new ArgumentException($"{parent.Name} cannot be the parent of {Name}.", nameof(parent));

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Siblings.Remove(this);
        Parent = parent;
        if (parent is not null && parent.Scene != Scene)
            this.SelfAndDescendants().ForEach(moved => moved.Scene = parent.Scene);
        Siblings.Add(this);
        Transform.Invalidate();

        if (keepWorldPose)
        {
            var parentScale = parent?.Transform.Scale ?? Vector3.One;
            Transform.Position = position;
            Transform.Rotation = rotation;
            if (!Vector3.Any(parentScale, 0))
                Transform.LocalScale = scale / parentScale;
        }

        Lifecycle.Settle([this]);
        foreach (var behaviour in _behaviours.ToArray())
            behaviour.ParentChanged();
    }

    /// <summary>Destroys the object and all below it at the end of this frame, or after a delay on game time.</summary>
    public void Destroy(float delay = 0) => World.Lifecycle.Destroy(this, delay);

    public override string ToString() => Name;

    /// <summary>Gives news to each running behaviour here that is a <typeparamref name="THandler"/>.</summary>
    internal void Send<THandler, TNews>(Faults faults, TNews news, Action<THandler, TNews> deliver)
    {
        for (int i = 0; i < _behaviours.Count; i++)
        {
            if (_behaviours[i] is { IsRunning: true } and THandler handler)
                faults.Guard((handler, news, deliver), static call => call.deliver(call.handler, call.news));
        }
    }

    internal void Remove(Behaviour behaviour) => _behaviours.Remove(behaviour);

    internal void Bury()
    {
        IsAlive = false;
        Siblings.Remove(this);
    }
}
