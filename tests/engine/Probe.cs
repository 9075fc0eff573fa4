namespace Orvane.Tests.Engine;

/// <summary>
/// A behaviour that writes its steps into a diary, as "name.step", and can be given something to do in them.
/// </summary>
internal sealed class Probe(string name, List<string> diary) : Behaviour
{
    public Action<Probe>? Creating { get; init; }

    public Action<Probe>? Updating { get; init; }

    public int Order { get; init; }

    /// <summary>Whether the steps of every frame are written too.</summary>
    public bool NotesFrames { get; init; }

    protected override int StartOrder => Order;

    protected override void OnCreate()
    {
        Note("create");
        Creating?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step", NotesFrames);

    protected override void OnUpdate()
    {
        Note("update", NotesFrames);
        Updating?.Invoke(this);
    }

    protected override void OnLateUpdate() => Note("late", NotesFrames);

    protected override void OnApplicationFocus(bool hasFocus) => Note($"focus {hasFocus}");

    protected override void OnApplicationQuit() => Note("quit");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step, bool wanted = true)
    {
        if (wanted)
            diary.Add($"{name}.{step}");
    }
}
