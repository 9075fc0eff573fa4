using Orvane.Engine.Hosting;
using Orvane.UI;

namespace Orvane.Workbench.Play;

/// <summary>
/// Presses and waits as a person does, on a headless host. A fault is counted and told, and the run goes on, as the
/// game does.
/// </summary>
public sealed class Hands(HeadlessHost host, TextWriter journal)
{
    private const double HoldSeconds = 0.15;

    public int Errors { get; private set; }

    public void Press(ButtonWithJumpAnimation button) => Click(Sight.PointOf(button));

    public void Click(Vector2 point)
    {
        Guarded(() => host.Press(point));
        Guarded(() => host.Release(point));
    }

    /// <summary>
    /// Presses, moves in even steps to the point, holds still there for a moment, so that nothing is thrown, and lets
    /// go.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Guarded(() => host.Press(from));
        for (int step = 1; step <= steps; step++)
            Guarded(() => host.MovePointer(Vector2.Lerp(from, to, (float)step / steps)));
        Wait(HoldSeconds);
        Guarded(() => host.Release(to));
    }

    public void Wait(double seconds)
    {
        for (int frame = 0; frame < seconds * HeadlessHost.FramesPerSecond; frame++)
            Guarded(() => host.RunFrame());
    }

    /// <summary>Waits, a glance at a time, until the condition holds; false if it did not within the time.</summary>
    public bool WaitUntil(Func<bool> condition, double withinSeconds)
    {
        for (double waited = 0; !condition(); waited += 0.1)
        {
            if (waited >= withinSeconds)
                return false;
            Wait(0.1);
        }

        return true;
    }

    public void Fail(string why)
    {
        Errors++;
        journal.WriteLine(why);
    }

    private void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            Fail($"error: {fault}");
        }
    }
}
