using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Orvane.Engine.Input;

namespace Orvane.Engine.Hosting;

/// <summary>
/// Runs a world with no window, on a manual clock, as fast as the machine can. The same seed and the same input give
/// the same run. A fault in any callback is thrown once its frame is over.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const int FramesPerSecond = 60;

    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FramesPerSecond + 1);

    private readonly List<LogEntry> _log = [];
    private readonly List<Exception> _faults = [];
    private int _builtScenes;

    /// <param name="clock">Pass the clock of an earlier host to carry on where it stopped.</param>
    public HeadlessHost(int seed = 1, Screen? screen = null, ManualClock? clock = null, IDevice? device = null)
    {
        Clock = clock ?? new ManualClock();
        World = new World(new WorldOptions
        {
            Clock = Clock,
            Seed = seed,
            Screen = screen ?? Screen.ShapedLike(9, 16),
            Device = device ?? new HeadlessDevice(),
            LogSink = _log.Add,
            WaitsForWorkers = true,
        });
        World.Logger.Verbose = true;
        World.Faults.Raised += _faults.Add;
    }

    public World World { get; }

    public ManualClock Clock { get; }

    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>Loads a scene from a builder and runs the frame in which it starts.</summary>
    public Scene Load(Action<Scene> build)
    {
        var definition = new SceneDefinition($"built{++_builtScenes}", build);
        World.Scenes.Register(definition);
        World.Scenes.Load(definition.Path);
        RunFrame();
        return World.Scenes.Loaded.First(scene => scene.Path == definition.Path);
    }

    public void RunFrame(Action? draw = null)
    {
        Clock.Advance(FrameTime);
        World.RunFrame(draw);

        switch (TakeFaults())
        {
            case [var only]:
                ExceptionDispatchInfo.Throw(only);
                break;
            case [_, ..] several:
                throw new AggregateException(several);
        }
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            RunFrame();
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds * FramesPerSecond));

    /// <summary>
    /// Runs frames until the condition holds, and throws if it does not within so many simulated seconds.
    /// </summary>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.MakeCurrent();
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= withinSeconds * FramesPerSecond)
                throw new TimeoutException($"Not true after {withinSeconds} s: {what}");
            RunFrame();
        }
    }

    /// <summary>Hands over the faults since the last frame, for a caller that expects some.</summary>
    public Exception[] TakeFaults()
    {
        Exception[] faults = [.. _faults];
        _faults.Clear();
        return faults;
    }

    public void MovePointer(Vector2 position) => Deliver(input => input.QueueMove(position));

    public void Press(Vector2 position) => Deliver(input => input.QueueButton(PointerButton.Left, true, position));

    public void Release(Vector2 position) => Deliver(input => input.QueueButton(PointerButton.Left, false, position));

    public void Click(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    public void TurnWheel(float notches) => Deliver(input => input.QueueWheel(new Vector2(0, notches)));

    public void PressKey(Key key, bool shift = false) => Deliver(input => input.QueueKeystroke(new(key, shift)));

    public void Type(string text) => Deliver(input => input.QueueKeystroke(Keystroke.Typed(text)));

    /// <summary>
    /// Ends the run as a killed process would. To end it in good order, quit the world's lifecycle first.
    /// </summary>
    public void Dispose() => World.Dispose();

    private void Deliver(Action<InputState> queue)
    {
        queue(World.Input);
        RunFrame();
    }
}
