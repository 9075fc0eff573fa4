/*
 * Keeps routines in a list in starting order. Start runs a routine's first step at once, and
 * Resume offers each later step when its phase comes. Stopping only marks a routine; the end of
 * Resume removes it.
 */
namespace Orvane.Engine;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
public sealed class RoutineRunner(GameTime time, Faults faults)
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count(static routine => routine.IsRunning);

    internal Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.SceneObject.IsActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on {owner}, which is switched off or gone.");
            routine.Stop();
            return routine;
        }

        // Added before its first step, so that a StopAll made during that step finds it.
        _routines.Add(routine);
        faults.Guard((routine, time), static state => state.routine.Step(state.time));
        return routine;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    internal void Resume(FramePhase phase)
    {
        // The count is taken beforehand, so routines started during this pass wait for a later
        // one.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            faults.Guard(
                (routine: _routines[i], phase, time),
                static state => state.routine.StepIfDue(state.phase, state.time));
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
