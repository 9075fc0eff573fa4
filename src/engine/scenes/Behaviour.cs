namespace Orvane.Engine;

/// <summary>
/// One job of a scene object. The engine calls its steps in this order: validate; create, once its object is first
/// active; enable; start, at the beginning of a frame; then physics step, update and late update in every frame;
/// disable; destroy. An exception in a step is contained by <see cref="Faults"/>.
/// </summary>
public abstract class Behaviour : IDestructible
{
    private bool _isCreated;
    private bool _isEnding;
    private bool _hasRoutines;

    /// <summary>The object that carries this behaviour, from the moment it is added to one.</summary>
    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public World World => SceneObject.World;

    public bool IsAlive { get; private set; } = true;

    /// <summary>
    /// The behaviour's own switch. Disabled, it gets no per-frame steps and no events; routines go on.
    /// </summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
                Settle();
        }
    } = true;

    /// <summary>Whether it is enabled and its object active: true from the enable step to the disable step.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Of the behaviours that start in one frame, those with a higher number start later.</summary>
    protected internal virtual int StartOrder => 0;

    protected GameTime Time => World.Time;

    protected RandomSource Random => World.Random;

    private bool IsOnActiveObject =>
        !_isEnding && !SceneObject.IsUnderConstruction && SceneObject.IsActiveInHierarchy;

    /// <summary>Starts a routine and runs it at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        _hasRoutines = true;
        return World.Routines.Start(this, steps);
    }

    /// <summary>Calls an action after a wait, unless this behaviour has ended by then.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines()
    {
        if (_hasRoutines)
            World.Routines.StopAll(this);
        _hasRoutines = false;
    }

    /// <summary>Disables this behaviour now, and takes it off its object at the end of the frame.</summary>
    public void Remove()
    {
        Retire();
        World.Lifecycle.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} of {SceneObject}";

    /// <summary>Puts assembled values that are out of range right. Runs just before the creation step.</summary>
    protected virtual void OnValidate() { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnParentChanged() { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if the creation step has.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>For what must hold from the moment of assembly, before any creation step can ask.</summary>
    private protected virtual void OnAttached() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");

        SceneObject = sceneObject;
        OnAttached();
        CreateIfDue();
        Settle();
    }

    internal void CreateIfDue()
    {
        if (_isCreated || !IsOnActiveObject)
            return;

        Run(static self => self.OnValidate());
        _isCreated = true;
        Run(static self => self.OnCreate());
    }

    /// <summary>Runs the enable or the disable step, if the switches now call for one.</summary>
    internal void Settle()
    {
        bool isOnActiveObject = IsOnActiveObject;
        if (!isOnActiveObject)
            StopAllRoutines();

        bool shouldRun = _isCreated && Enabled && isOnActiveObject;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Lifecycle.Enlist(this);
            Run(static self => self.OnEnable());
        }
        else
        {
            Run(static self => self.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Run(static self => self.OnStart());
    }

    internal void PhysicsStep() => Run(static self => self.OnPhysicsStep());

    internal void Update() => Run(static self => self.OnUpdate());

    internal void LateUpdate() => Run(static self => self.OnLateUpdate());

    internal void Focus(bool hasFocus) => World.Faults.Guard(hasFocus, OnApplicationFocus);

    internal void Pause(bool isPaused) => World.Faults.Guard(isPaused, OnApplicationPause);

    internal void Quit() => Run(static self => self.OnApplicationQuit());

    internal void ParentChanged()
    {
        if (_isCreated && !_isEnding)
            Run(static self => self.OnParentChanged());
    }

    /// <summary>The first half of destruction: the behaviour is disabled for good.</summary>
    internal void Retire()
    {
        _isEnding = true;
        Settle();
    }

    /// <summary>The second half of destruction.</summary>
    internal void End()
    {
        if (!IsAlive)
            return;

        if (_isCreated)
            Run(static self => self.OnDestroy());
        StopAllRoutines();
        IsAlive = false;
    }

    private void Run(Action<Behaviour> step) => World.Faults.Guard(this, step);
}
