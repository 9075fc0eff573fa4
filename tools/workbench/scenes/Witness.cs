/*
 * Logs the input and lifecycle events that reach a behaviour as plain text, one line for each.
 * Every update compares the pointer with its state at the update before, then goes through the
 * keystrokes; focus, pause and quit write from their own callbacks. Lines with values in them go
 * through Say, which formats them in the invariant culture, so they read the same under any
 * regional setting.
 */
using Orvane.Engine.Input;
using static System.FormattableString;

namespace Orvane.Workbench.Scenes;

/// <summary>Writes a line for everything that reaches behaviours from the window, wherever on the screen.</summary>
internal sealed class Witness(TextWriter output) : Behaviour
{
    private bool _hadPointer;

    public int Clicks { get; private set; }

    protected override void OnStart()
    {
        World.Device.AcceptsText = true;
        Say($"start {World.Screen.Width}x{World.Screen.Height}");
    }

    protected override void OnUpdate()
    {
        var input = World.Input;
        WatchPointer(input);
        for (int i = 0; i < input.Keystrokes.Count; i++)
        {
            var (key, shift, text) = input.Keystrokes[i];
            // A null key marks typed text; when there is a key, the entry's text is left out.
            if (key is null)
                Say($"text {text}");
            else
                Say($"key {(shift ? "Shift+" : "")}{key}");
        }
    }

    protected override void OnApplicationFocus(bool hasFocus) => output.WriteLine(hasFocus ? "focus" : "blur");

    protected override void OnApplicationPause(bool isPaused) => Say($"{(isPaused ? "pause" : "resume")} {Time.Frame}");

    protected override void OnApplicationQuit() => output.WriteLine("quit");

    private void WatchPointer(InputState input)
    {
        var at = input.PointerPosition;
        if (input.WentDown(PointerButton.Left))
            Say($"press {at.X:0},{at.Y:0}");

        if (input.WentUp(PointerButton.Left))
        {
            // Counts releases of the left button, not presses.
            Clicks++;
            Say($"release {at.X:0},{at.Y:0}");
        }

        if (input.Wheel != Vector2.Zero)
            Say($"wheel {input.Wheel.Y}");
        if (input.HasPointer != _hadPointer)
            output.WriteLine(input.HasPointer ? "enter" : "leave");
        _hadPointer = input.HasPointer;
    }

    private void Say(FormattableString line) => output.WriteLine(Invariant(line));
}
