/*
 * Times the game against the bare physics and drawing libraries and gathers memory figures, by a
 * script cut into frames. Run attaches OnFrame to the host and waits in host.Run; OnFrame stores
 * the times of the frame just ended in _last and moves Script on by one step. Script plays up to
 * the big board, measures the pile falling and then lying, plays on, and reads the memory last.
 * When it ends, OnFrame asks the host to quit, and Run turns the gathered lists into ratios and
 * medians.
 */
using System.Diagnostics;
using Orvane.Content;
using Orvane.Desktop.Window;
using Orvane.Engine.Physics;
using Orvane.Toys;
using Orvane.Workbench.Play;

namespace Orvane.Workbench.Bench;

/// <summary>
/// The game in its real window, driven and measured from between its frames. The bare libraries do their work there
/// too, frame by frame beside the game's, while the game's clock is stopped, so that both meet the same load and the
/// game runs as it would alone.
/// </summary>
internal sealed class WindowSession(WindowHost host, BenchClock clock, GameData data, BenchPlan plan, TextWriter journal)
{
    /// <summary>Game seconds for a pile to come to rest before it is measured all the same.</summary>
    private const double LongestFall = 20;

    /// <summary>Frames measured with the pile at rest.</summary>
    private const int RestFrames = 240;

    /// <summary>Game seconds after a win that still count to its level, for the saves and the popups that it brings.</summary>
    private const double AfterWin = 1.5;

    /// <summary>Where only memory counts, the levels go by faster than a person could see them.</summary>
    private const double QuickSpeed = 3;

    private readonly World _world = host.World;
    private readonly QuickPlayer _player = new(host.World, data, clock, journal);
    /// <summary>
    /// Grows together with _fallBareSteps, so that the two sums in StepRatio cover the same frames.
    /// </summary>
    private readonly List<double> _fallGame = [];
    private readonly List<double> _fallBareSteps = [];
    private readonly List<double> _busyFrames = [];
    private readonly List<double> _busyBare = [];
    private readonly List<double> _restFrames = [];
    private readonly List<double> _restBare = [];
    private readonly List<long> _restBytes = [];
    private IEnumerator<bool>? _script;
    private FrameTimes _last;
    private long _allocatedAfterBench;
    private double _worstUpdate;
    private int _levelsWon;
    private int _toys;
    private bool _isSettled;
    /// <summary>
    /// Stays 0 until the script's last step, by which Run tells a finished script from a window
    /// closed early.
    /// </summary>
    private long _resident;
    private long _managed;
    private Exception? _failure;

    public WindowFigures Run()
    {
        _script = Script().GetEnumerator();
        host.FrameEnded += OnFrame;
        host.Run();
        // OnFrame keeps an exception from the script instead of letting it out into the host's
        // loop; it surfaces here as the inner exception, once the host has returned.
        if (_failure is not null)
            throw new InvalidOperationException("The bench failed in the window.", _failure);
        if (_resident == 0)
            throw new InvalidOperationException("The window was closed before the bench was done.");

        return new WindowFigures
        {
            StepRatio = Sum(_fallGame) / Sum(_fallBareSteps),
            BusyFrameRatio = Median(_busyFrames) / Median(_busyBare),
            RestFrameRatio = Median(_restFrames) / Median(_restBare),
            RestBytesPerFrame = _restBytes.Count == 0 ? -1 : _restBytes.Order().ElementAt(_restBytes.Count / 2),
            WorstUpdateMs = _worstUpdate,
            ResidentMb = _resident / (1024.0 * 1024),
            ManagedMb = _managed / (1024.0 * 1024),
            Toys = _toys,
            IsSettled = _isSettled,
            FallFrames = _fallGame.Count,
            BusyFrameMs = Median(_busyFrames),
            BareBusyFrameMs = Median(_busyBare),
            RestFrameMs = Median(_restFrames),
            BareRestFrameMs = Median(_restBare),
            LevelsWon = _levelsWon,
            LevelsLost = _player.Losses,
        };
    }

    private static double Sum(List<double> values) => values.Count == 0 ? double.NaN : values.Sum();

    /// <summary>
    /// With an even count this is the upper of the two middle values: of 240 rest frames, the one
    /// at index 120. An empty list gives NaN, where ElementAt would throw.
    /// </summary>
    private static double Median(List<double> values) =>
        values.Count == 0 ? double.NaN : values.Order().ElementAt(values.Count / 2);

    private static double Ms(TimeSpan time) => time.TotalMilliseconds;

    private void OnFrame(FrameTimes times)
    {
        // Read before the script moves, so that the difference from _allocatedAfterBench is what
        // this thread allocated between two steps, without the bench's own lists and strings.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        _last = times;
        try
        {
            if (!_script!.MoveNext())
                WindowHost.RequestQuit();
        }
        catch (Exception failure)
        {
            _failure = failure;
            WindowHost.RequestQuit();
        }

        // Current is true when the step just taken recorded a rest frame, so these bytes belong to
        // the same frame as the newest entry in _restFrames.
        if (_script!.Current)
            _restBytes.Add(allocated - _allocatedAfterBench);
        _allocatedAfterBench = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Each step is one frame of the game's; it yields true for a frame whose allocations count.</summary>
    private IEnumerable<bool> Script()
    {
        journal.WriteLine("bench: from the first run to the big board");
        int firstLevel = data.LevelProgress.CurrentLevel;
        while (!(data.LevelProgress.CurrentLevel == plan.BigBoardLevel && _player.IsInLevel && LiveToys().Count > 0))
        {
            _player.Act();
            yield return false;
        }

        int level = data.LevelProgress.CurrentLevel;
        journal.WriteLine($"bench: level {level}, the pile falls");
        using (var physics = new BarePhysics())
        using (var drawing = new BareDrawing())
        {
            double fallStarted = _world.Time.Seconds;
            physics.Follow(_world);
            while (true)
            {
                var toys = LiveToys();
                _toys = Math.Max(_toys, toys.Count);
                bool isComplete = toys.Count >= plan.Toys;
                // TrueForAll also holds for an empty list, and the first toys may sleep before the
                // others have come, so sleep counts only once plan.Toys are there.
                if (isComplete && toys.TrueForAll(static toy => toy.IsAsleep))
                {
                    _isSettled = true;
                    break;
                }

                // A pile that is still moving after 20 game seconds leaves _isSettled false, and
                // the rest frames are measured all the same.
                if (_world.Time.Seconds - fallStarted > LongestFall)
                    break;

                // The yield below stands outside this block; inside it, the clock would stay
                // stopped through the game's next frame.
                using (clock.Stop())
                {
                    // Once the bare pile lies still, its steps cost next to nothing, and it no longer does the same work.
                    bool isBareFalling = !physics.IsAtRest;
                    physics.Follow(_world);
                    var bareSteps = physics.Advance(_world.Time.Delta);
                    if (isBareFalling)
                    {
                        // What is left without the drawing is set against the bare steps: a frame
                        // of 9 ms with 5 ms of drawing adds 4 ms.
                        _fallGame.Add(Ms(_last.Whole - _last.Drawing));
                        _fallBareSteps.Add(Ms(bareSteps));
                    }

                    // Drawing is compared even when the bare pile already lies still, so these two
                    // lists can be longer than the two for the steps.
                    _busyFrames.Add(Ms(_last.Whole));
                    _busyBare.Add(Ms(drawing.Draw(_world, Sight.LevelCamera(_world)!)));
                }

                yield return false;
            }

            journal.WriteLine($"bench: {_toys} toys, {physics.Bodies} in the bare world; at rest: {_isSettled}");
            // Lets one more frame pass, so that the first rest frame measured began after the fall
            // loop had ended.
            yield return false;
            for (int frame = 0; frame < RestFrames; frame++)
            {
                _restFrames.Add(Ms(_last.Whole));
                using (clock.Stop())
                    _restBare.Add(Ms(drawing.Draw(_world, Sight.LevelCamera(_world)!)));
                yield return true;
            }
        }

        journal.WriteLine("bench: playing the big board through");
        var slowest = new List<(double Ms, string What)>();
        double firstPick = double.NaN;
        // Comparing with NaN gives false, so the negated test keeps the loop going until wonAt is
        // set; written as "less than AfterWin" it would end at once. A win at 40 s ends it on the
        // first frame at 41.5 s or later.
        for (double wonAt = double.NaN; !(_world.Time.Seconds - wonAt >= AfterWin);)
        {
            if (_player.Picks > 0)
            {
                firstPick = double.IsNaN(firstPick) ? _world.Time.Seconds : firstPick;
                double update = Ms(_last.Whole - _last.Drawing);
                _worstUpdate = Math.Max(_worstUpdate, update);
                slowest.Add((update, $"{_world.Time.Seconds - firstPick:F2} s in, {_world.Time.Delta * 1000:F0} ms long, {Ms(_last.Drawing):F0} ms drawing"));
            }

            // Without the NaN test wonAt would move on with each later frame, and the loop would
            // not end.
            if (double.IsNaN(wonAt) && data.LevelProgress.CurrentLevel != level)
                wonAt = _world.Time.Seconds;
            _player.Act();
            yield return false;
        }

        foreach (var (update, what) in slowest.OrderByDescending(static frame => frame.Ms).Take(8))
            journal.WriteLine($"bench: an update of {update:F1} ms, {what}");

        clock.Speed = QuickSpeed;
        // The condition itself updates _levelsWon, counted from the level at the script's start,
        // so levels before the big board count too. From level 1 with 12 planned, it ends at level
        // 13.
        for (int won = 0; (_levelsWon = data.LevelProgress.CurrentLevel - firstLevel) < plan.Levels;)
        {
            // The assignment inside the message marks the count as reported; without it a line
            // would be written on each frame after a win.
            if (_levelsWon > won)
                journal.WriteLine($"bench: {won = _levelsWon} levels won in the window, {Environment.WorkingSet >> 20} MB");
            _player.Act();
            yield return false;
        }

        using var process = Process.GetCurrentProcess();
        _resident = process.WorkingSet64;
        // This describes the heap as of the latest garbage collection, not as of this moment.
        _managed = GC.GetGCMemoryInfo().TotalCommittedBytes;
    }

    private List<Body> LiveToys()
    {
        var toys = new List<Body>();
        foreach (var toy in Sight.Everything<Toy>(_world))
        {
            if (toy.IsRunning && toy.SceneObject.Find<Body>() is { IsRunning: true, IsKinematic: false } body)
                toys.Add(body);
        }

        return toys;
    }
}
