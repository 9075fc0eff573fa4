namespace Orvane.Engine.Animation;

/// <summary>Plays one of several states at a time. It begins in the first, and returns to it when disabled.</summary>
public sealed class Animator(params AnimatorState[] states) : Behaviour
{
    private float _time;
    private int _nextEvent;
    private bool _isHolding;
    private int _entries;

    public bool UsesRealTime { get; init; }

    public AnimatorState State { get; private set; } = states[0];

    /// <summary>The number that stands for a trigger's name, the same on every run.</summary>
    public static int Hash(string trigger) => trigger.Aggregate(17, static (hash, letter) => hash * 31 + letter);

    /// <summary>Plays a state from its beginning.</summary>
    public void Play(string name) => Enter(Named(name));

    public void SetTrigger(int trigger) => Enter(
        Array.Find(states, state => state.Trigger is { } name && Hash(name) == trigger)
        ?? throw new ArgumentException($"{this} has no such trigger.", nameof(trigger)));

    protected override void OnEnable() => Enter(State);

    protected override void OnUpdate()
    {
        if (_isHolding)
            return;

        _time += Time.DeltaOn(UsesRealTime);
        float shown = MathF.Min(_time, State.Duration);
        State.Pose(shown);
        if (!RaiseEventsUpTo(shown) || _time < State.Duration)
            return;

        if (State.Next is { } next)
            Enter(Named(next), _time - State.Duration);
        else
            _isHolding = true;
    }

    protected override void OnDisable()
    {
        State = states[0];
        _entries++;
    }

    private AnimatorState Named(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"{this} has no state \"{name}\".", nameof(name));
    }

    private void Enter(AnimatorState state, float time = 0)
    {
        State = state;
        _time = time;
        _nextEvent = 0;
        _isHolding = false;
        _entries++;
        state.Pose(MathF.Min(time, state.Duration));
    }

    /// <returns>False if an event sent the animator into a state afresh, or switched it off.</returns>
    private bool RaiseEventsUpTo(float time)
    {
        int entry = _entries;
        while (_entries == entry && _nextEvent < State.Events.Count && State.Events[_nextEvent].Time <= time)
            State.Events[_nextEvent++].Call();
        return _entries == entry;
    }
}
