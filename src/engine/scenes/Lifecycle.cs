namespace Orvane.Engine;

/// <summary>Takes behaviours through their steps, and tells them what happens to the application.</summary>
public sealed class Lifecycle(GameTime time)
{
    private readonly List<Behaviour> _running = [];
    private readonly HashSet<Behaviour> _enlisted = [];
    private readonly List<Behaviour> _unstarted = [];
    private readonly Queue<Behaviour> _removals = new();
    private readonly PriorityQueue<SceneObject, (double DueAt, long Request)> _destructions = new();
    private long _requests;
    private int _lastId;

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        Broadcast(behaviour => behaviour.Focus(hasFocus));
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        IsPaused = isPaused;
        Broadcast(behaviour => behaviour.Pause(isPaused));
    }

    /// <summary>
    /// Ends the run: focus is lost, then the quit step runs. Nothing is destroyed, so no rule mistakes the end of the
    /// program for the end of a level.
    /// </summary>
    public void Quit()
    {
        // Even if it was lost before: the game has run on since, and this is its last chance to note where it stands.
        HasFocus = false;
        Broadcast(static behaviour => behaviour.Focus(hasFocus: false));
        Broadcast(static behaviour => behaviour.Quit());
    }

    /// <summary>
    /// Brings the behaviours in these trees in line with their switches: every creation, then every enable.
    /// </summary>
    internal static void Settle(IEnumerable<SceneObject> roots)
    {
        var behaviours = BehavioursIn(roots);
        behaviours.ForEach(static behaviour => behaviour.CreateIfDue());
        behaviours.ForEach(static behaviour => behaviour.Settle());
    }

    /// <summary>Brings trees to life whose builder has finished.</summary>
    internal static void FinishConstruction(IReadOnlyList<SceneObject> roots)
    {
        foreach (var built in roots.SelectMany(Hierarchy.SelfAndDescendants))
            built.IsUnderConstruction = false;
        Settle(roots);
    }

    /// <summary>Every behaviour in the trees is disabled before the first is destroyed.</summary>
    internal static void DestroyNow(IReadOnlyList<SceneObject> roots)
    {
        // A destruction step may add to the tree, or move something into it.
        for (var left = BehavioursIn(roots); left.Count > 0; left = BehavioursIn(roots))
        {
            left.ForEach(static behaviour => behaviour.Retire());
            left.ForEach(static behaviour => behaviour.End());
        }

        foreach (var destroyed in roots.SelectMany(Hierarchy.SelfAndDescendants).ToList())
            destroyed.Bury();
    }

    internal int NextId() => ++_lastId;

    internal void Enlist(Behaviour behaviour)
    {
        if (_enlisted.Add(behaviour))
            _running.Add(behaviour);
        if (!behaviour.HasStarted)
            _unstarted.Add(behaviour);
    }

    internal void Destroy(SceneObject doomed, float delay) =>
        _destructions.Enqueue(doomed, (time.Seconds + delay, _requests++));

    internal void Remove(Behaviour behaviour) => _removals.Enqueue(behaviour);

    internal void RunStarts()
    {
        while (_unstarted.Count > 0)
        {
            var due = _unstarted.OrderBy(static behaviour => behaviour.StartOrder).ToList();
            _unstarted.Clear();
            due.ForEach(static behaviour => behaviour.StartIfDue());
        }
    }

    /// <summary>Runs a step on every behaviour that has started, in the order in which they were enabled.</summary>
    internal void Broadcast(Action<Behaviour> step)
    {
        for (int i = 0; i < _running.Count; i++)
        {
            if (_running[i] is { IsRunning: true, HasStarted: true } behaviour)
                step(behaviour);
        }
    }

    internal void RunDestructions()
    {
        while (RemoveNext() || DestroyNext())
        {
        }

        int kept = 0;
        for (int i = 0; i < _running.Count; i++)
        {
            if (_running[i].IsRunning)
                _running[kept++] = _running[i];
            else
                _enlisted.Remove(_running[i]);
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }

    private static List<Behaviour> BehavioursIn(IEnumerable<SceneObject> roots) =>
        [.. roots.SelectMany(Hierarchy.FindAllInChildren<Behaviour>).Where(static behaviour => behaviour.IsAlive)];

    private bool RemoveNext()
    {
        if (!_removals.TryDequeue(out var behaviour))
            return false;

        behaviour.End();
        behaviour.SceneObject.Remove(behaviour);
        return true;
    }

    private bool DestroyNext()
    {
        if (!_destructions.TryPeek(out var doomed, out var order) || order.DueAt > time.Seconds)
            return false;

        _destructions.Dequeue();
        if (doomed.IsAlive)
            DestroyNow([doomed]);
        return true;
    }
}
