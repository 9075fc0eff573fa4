using System.Globalization;
using Orvane.Engine.Audio;
using Orvane.Engine.Graphics;
using Orvane.Engine.Input;
using Orvane.Engine.Physics;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.Engine;

/// <summary>
/// One run of the engine: its systems, and the order in which a frame goes through them. A world belongs to one
/// thread; other threads reach it through <see cref="MainThread"/>.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    public World(WorldOptions options)
    {
        MakeCurrent();
        Screen = options.Screen;
        Device = options.Device;
        Logger = new Logger(options.LogSink);
        Faults = new Faults(Logger);
        Time = new GameTime(options.Clock);
        Random = new RandomSource(options.Seed);
        MainThread = new MainThread(Faults, options.WaitsForWorkers);
        Lifecycle = new Lifecycle(Time);
        Routines = new RoutineRunner(Time, Faults);
        Tweens = new TweenRunner(Time, Faults);
        Scenes = new SceneSet(this);
        Assets = new AssetLoader(this);
        Pointer = new PointerDispatcher(Input, Faults);
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
        Mixer = new Mixer(this);
    }

    /// <summary>
    /// The world that this thread is running. Behaviours and data objects know their own; this is for static
    /// operations, which have nobody to ask.
    /// </summary>
    public static World Current =>
        _current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Screen Screen { get; }

    public IDevice Device { get; }

    public Logger Logger { get; }

    public Faults Faults { get; }

    public GameTime Time { get; }

    public RandomSource Random { get; }

    public MainThread MainThread { get; }

    public Lifecycle Lifecycle { get; }

    public RoutineRunner Routines { get; }

    public TweenRunner Tweens { get; }

    public SceneSet Scenes { get; }

    public AssetLoader Assets { get; }

    public InputState Input { get; } = new();

    public PointerDispatcher Pointer { get; }

    public PhysicsWorld Physics { get; }

    public Stage Stage { get; } = new();

    public UiSystem Ui { get; }

    public Mixer Mixer { get; }

    /// <summary>The values of every <see cref="WorldLocal{T}"/> in this world.</summary>
    internal Dictionary<object, object> Locals { get; } = [];

    /// <summary>
    /// Makes this the world of the calling thread, which may take turns with several. The thread, and the work that it
    /// sends to others, then reads and writes numbers and dates in the invariant culture.
    /// </summary>
    public void MakeCurrent()
    {
        _current = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>
    /// Runs one frame. <paramref name="draw"/> is called once everything stands where it will be seen.
    /// </summary>
    public void RunFrame(Action? draw = null)
    {
        MakeCurrent();
        Time.BeginFrame();
        Input.BeginFrame();

        MainThread.RunPosted();
        Scenes.CompleteRequests();
        Assets.CompleteRequests();
        Lifecycle.RunStarts();

        while (Time.TakeStep())
        {
            Lifecycle.Broadcast(static behaviour => behaviour.PhysicsStep());
            Physics.Advance();
            Routines.Resume(FramePhase.PhysicsStep);
        }

        Physics.Interpolate();
        Pointer.Dispatch();
        Lifecycle.Broadcast(static behaviour => behaviour.Update());
        Routines.Resume(FramePhase.Update);
        Tweens.Advance();
        Lifecycle.Broadcast(static behaviour => behaviour.LateUpdate());
        Ui.UpdateLayout();
        Mixer.Update();

        draw?.Invoke();

        Routines.Resume(FramePhase.EndOfFrame);
        Lifecycle.RunDestructions();
    }

    /// <summary>Frees what the world holds outside managed memory. No behaviour hears of it.</summary>
    public void Dispose()
    {
        Physics.Dispose();
        if (_current == this)
            _current = null;
    }
}
