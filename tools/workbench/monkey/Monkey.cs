using Orvane.Engine.Hosting;
using Orvane.Engine.Input;
using Orvane.Enums;
using Orvane.Services;
using Orvane.UI;
using Orvane.Workbench.Hosting;
using Orvane.Workbench.Play;

namespace Orvane.Workbench.Monkey;

/// <summary>
/// The bot's play, with a restless player's mischief mixed in: presses anywhere, double presses, drags, the back key,
/// focus lost, the window minimised, the clock set, adverts that fail, the connection and the disk lost, and the
/// program closed and started again on the same data folder. Every choice follows the seed.
/// </summary>
public sealed class Monkey(GameType edition, double minutes, int seed, TextWriter journal)
{
    /// <summary>Game time without a toy moved after which the bot is deemed unable to get back into play.</summary>
    private static readonly TimeSpan StuckAfter = TimeSpan.FromMinutes(4);

    /// <summary>Game time without a toy moved after which the monkey looks for the way home, as a player would.</summary>
    private static readonly TimeSpan LostAfter = TimeSpan.FromSeconds(40);

    private readonly Random _chance = new(seed);

    /// <summary>
    /// Every third seed plays as a player keen on what the game gives: quick, fond of the hint and ready to buy it,
    /// out for the largest multiplier of each claim, and less given to mischief.
    /// </summary>
    private readonly bool _isKeen = seed % 3 == 0;
    private readonly Reach _reach = new(edition);
    private FillingDisk? _disk;
    private SwitchableReachability? _connection;
    private bool _isOffline;
    private (bool HasFill, bool FailsToShow) _adverts = (true, false);
    private HeadlessGame _game = null!;
    private Player _player = null!;
    private Hands _hands = null!;
    private Inspector _inspector = null!;
    private long _framesBefore;
    private long _lastMoveFrame;
    private int _errors;
    private int _stuck;
    private int _thrown;

    private World World => _game.World;

    private long Frames => _framesBefore + World.Time.Frame;

    private string Replay => $"workbench monkey --edition {edition} --minutes {minutes} --seed {seed}";

    public MonkeyFigures Run()
    {
        var options = new HeadlessOptions
        {
            Edition = edition,
            Seed = seed,
            Replace = services => services with
            {
                Files = _disk ??= new FillingDisk(services.Files),
                Reachability = _connection = new SwitchableReachability(services.Reachability) { IsOffline = _isOffline },
            },
        };

        using (_game = new HeadlessGame(options))
        {
            Begin();
            long end = (long)(minutes * 60 * HeadlessHost.FramesPerSecond);
            while (Frames < end)
            {
                Turn();
                _inspector.Look();
                _reach.Look(World);
                if (Frames - _lastMoveFrame > StuckAfter.TotalSeconds * HeadlessHost.FramesPerSecond)
                    Stuck();
            }

            End();
        }

        journal.WriteLine($"popups built: {string.Join(", ", _reach.Built.Select(static key => key.Name))}");
        journal.WriteLine($"popups opened: {string.Join(", ", _reach.Opened.Select(static key => key.Name))}");
        journal.WriteLine($"popups never opened: {string.Join(", ", _reach.Unopened.Select(static key => key.Name))}");

        var figures = new MonkeyFigures((int)_framesBefore, _errors, _stuck, _reach.Seen, _reach.Total);
        return _errors + _stuck == 0
            ? figures
            : throw new FiguresFailure(
                $"{_errors} errors and {_stuck} times stuck in {minutes} minutes of play. Replay: {Replay}", figures);
    }

    /// <summary>One turn: mostly the bot's, now and then a piece of mischief.</summary>
    private void Turn()
    {
        double roll = _chance.NextDouble();
        double play = _isKeen ? 0.9 : 0.72;

        // Off the board, a curious player looks round the menu now and then before playing on.
        if (roll < play && Sight.LevelCamera(World) is null)
        {
            if (PressLifePlus())
                return;

            if (_chance.NextDouble() < 0.5)
            {
                PressAnyButton();
                return;
            }
        }

        if (roll < play)
        {
            if (_player.Act())
            {
                _lastMoveFrame = Frames;
            }
            else if (Frames - _lastMoveFrame > LostAfter.TotalSeconds * HeadlessHost.FramesPerSecond
                && Sight.LevelCamera(World) is null && _chance.NextDouble() < 0.2)
            {
                GoHome();
            }
            return;
        }

        roll = (roll - play) / (1 - play);
        switch (roll)
        {
            case < 0.22:
                PressAnyButton();
                break;
            case < 0.34:
                _hands.Click(AnyPoint());
                _hands.Wait(0.3);
                break;
            case < 0.40:
                DoubleClick();
                break;
            case < 0.48:
                _hands.Drag(AnyPoint(), AnyPoint(), steps: _chance.Next(2, 16));
                _hands.Wait(0.3);
                break;
            case < 0.56:
                CarelessMove();
                break;
            case < 0.64:
                Back();
                break;
            case < 0.69:
                LoseFocus();
                break;
            case < 0.73:
                Minimise();
                break;
            case < 0.77:
                JumpClock();
                break;
            case < 0.82:
                SpoilAdverts();
                break;
            case < 0.85:
                SwitchConnection();
                break;
            case < 0.87:
                FillDisk();
                break;
            case < 0.91:
                WalkAway();
                break;
            case < 0.915:
                Restart();
                break;
            case < 0.919:
                LeaveRunning();
                break;
            default:
                _hands.Wait(_chance.NextDouble() * 2);
                break;
        }
    }

    private Vector2 AnyPoint()
    {
        var screen = World.Screen;
        return new Vector2((float)_chance.NextDouble() * screen.Width, (float)_chance.NextDouble() * screen.Height);
    }

    /// <summary>Presses one of the buttons that a press would reach, as a curious player does.</summary>
    private void PressAnyButton()
    {
        var buttons = Sight.PressableButtons(World);
        if (buttons.Count == 0)
            return;

        var button = buttons[_chance.Next(buttons.Count)];
        _hands.Press(button);
        _hands.Wait(0.2 + _chance.NextDouble());
    }

    /// <summary>
    /// Now and then presses the plus beside the lives counter, which a press reaches only while a life is missing: a
    /// player who has lost a life looks at what it would take to get it back. Draws from the seed only while the plus
    /// can be pressed, so that runs with full lives go as before.
    /// </summary>
    private bool PressLifePlus()
    {
        var plus = Sight.Everything<LifeAddButtonController>(World)
            .Find(plus => Sight.CanPress(World, plus.button));
        if (plus is null || _chance.NextDouble() >= 0.5)
            return false;

        _hands.Press(plus.button);
        _hands.Wait(0.2 + _chance.NextDouble());
        return true;
    }

    /// <summary>
    /// Takes a few toys in reach one after another, wanted or not: onto the bar, which may fill, or dragged onto the
    /// matcher.
    /// </summary>
    private void CarelessMove()
    {
        for (int moves = _chance.Next(1, 7); moves > 0; moves--)
        {
            if (Sight.LevelCamera(World) is not { } camera || Sight.OpenPopups(World).Count > 0)
                return;

            var toys = Sight.ReachableToys(World, camera);
            if (toys.Count == 0)
                return;

            var (_, point) = toys[_chance.Next(toys.Count)];
            if (Sight.Matcher(World) is { } matcher)
            {
                var onMatcher = camera.WorldToScreen(matcher.Transform.Position);
                _hands.Drag(point, new Vector2(onMatcher.X, onMatcher.Y));
            }
            else
            {
                _hands.Click(point);
            }

            _lastMoveFrame = Frames;
            _hands.Wait(0.3 + _chance.NextDouble() * 0.6);
        }
    }

    /// <summary>Leaves the game be for a while, as a player called away does; a level's time runs out.</summary>
    /// <remarks>The time away is not the bot's, so it does not count towards being stuck.</remarks>
    private void WalkAway()
    {
        _hands.Wait(20 + _chance.NextDouble() * 130);
        _lastMoveFrame = Frames;
    }

    /// <summary>
    /// Leaves the game running through several levels in a row, answering only what comes up, so that their time runs
    /// out and the lives go one by one.
    /// </summary>
    private void LeaveRunning()
    {
        for (int level = _chance.Next(2, 6); level > 0; level--)
        {
            _hands.Wait(100);
            for (int turn = 0; turn < 10; turn++)
                _player.Act();
        }

        _lastMoveFrame = Frames;
    }

    private void DoubleClick()
    {
        var buttons = Sight.PressableButtons(World);
        var point = buttons.Count > 0 && _chance.NextDouble() < 0.6
            ? Sight.PointOf(buttons[_chance.Next(buttons.Count)])
            : AnyPoint();
        _hands.Click(point);
        _hands.Wait(_chance.Next(1, 8) / (double)HeadlessHost.FramesPerSecond);
        _hands.Click(point);
        _hands.Wait(0.3);
    }

    private void Back()
    {
        Guarded(() => _game.Host.PressKey(Key.Back));
        _hands.Wait(0.2 + _chance.NextDouble() * 0.5);
    }

    /// <summary>Another window takes the focus for a while, and gives it back.</summary>
    private void LoseFocus()
    {
        Guarded(() => World.Lifecycle.SetFocus(false));
        _hands.Wait(_chance.NextDouble() * 4);
        Guarded(() => World.Lifecycle.SetFocus(true));
        _hands.Wait(0.2);
    }

    /// <summary>Minimised, the loop rests and no frame runs, while the clock goes on.</summary>
    private void Minimise()
    {
        Guarded(() =>
        {
            World.Lifecycle.SetFocus(false);
            World.Lifecycle.SetPaused(true);
        });
        _game.Clock.Advance(TimeSpan.FromSeconds(Math.Pow(_chance.NextDouble(), 3) * 4 * 3600));
        Guarded(() =>
        {
            World.Lifecycle.SetPaused(false);
            World.Lifecycle.SetFocus(true);
        });
        _hands.Wait(0.3);
    }

    /// <summary>Sets the date as a player can in the system's settings: mostly on, by hours or days; now and then back.</summary>
    private void JumpClock()
    {
        double hours = _chance.NextDouble() < 0.8 ? Math.Pow(_chance.NextDouble(), 2) * 72 : -_chance.NextDouble() * 30;
        _game.Clock.SetDate(_game.Clock.GetUtcNow() + TimeSpan.FromHours(hours));
        _hands.Wait(0.5);
    }

    private void SpoilAdverts()
    {
        _adverts = _chance.Next(4) switch
        {
            0 => (false, false),
            1 => (true, true),
            2 => (false, true),
            _ => (true, false),
        };
        Network().HasFill = _adverts.HasFill;
        Network().FailsToShow = _adverts.FailsToShow;
    }

    private void SwitchConnection()
    {
        _isOffline = !_isOffline && _chance.NextDouble() < 0.6;
        _connection!.IsOffline = _isOffline;
    }

    /// <summary>The disk is full for a few seconds of play, and then has room again.</summary>
    private void FillDisk()
    {
        _disk!.IsFull = true;
        _hands.Wait(1 + _chance.NextDouble() * 8);
        _disk.IsFull = false;
    }

    private void Restart()
    {
        journal.WriteLine($"restart at frame {Frames}");
        End();
        Begin();
    }

    /// <summary>What a player who has lost the way presses: the back key, or the home of the menu.</summary>
    private void GoHome()
    {
        if (Sight.PressableButtons(World).Find(static button => button.SceneObject.Name.Contains("Home", StringComparison.Ordinal)
                || button.SceneObject.Parent?.Name.Contains("Home", StringComparison.Ordinal) == true) is { } home
            && _chance.NextDouble() < 0.7)
        {
            _hands.Press(home);
            _hands.Wait(0.8);
        }
        else
        {
            Back();
        }
    }

    private void Stuck()
    {
        _stuck++;
        var popups = Sight.OpenPopups(World).Select(static popup => popup.Popup.Name);
        var buttons = Sight.PressableButtons(World).Select(static button => button.SceneObject.Name);
        var scenes = World.Scenes.Loaded.Select(static scene => scene.Path);
        journal.WriteLine($"stuck at frame {Frames}: scenes [{string.Join(", ", scenes)}], popups [{string.Join(", ", popups)}], "
            + $"advert {(Sight.Advert(World) is null ? "none" : "showing")}, buttons [{string.Join(", ", buttons)}]. Replay: {Replay}");
        Restart();
    }

    private void Begin()
    {
        Guarded(() => _game.Start());
        _player = new Player(_game, journal) { AtPersonsPace = _isKeen, ClaimsWithAdvert = _isKeen, SpendsOnHints = _isKeen };
        _hands = new Hands(_game.Host, journal);
        _inspector = new Inspector(_game, journal);
        _lastMoveFrame = Frames;
        Network().HasFill = _adverts.HasFill;
        Network().FailsToShow = _adverts.FailsToShow;
    }

    /// <summary>
    /// Closes the program. A fault is logged and thrown at once, so the faults counted are the larger of the two
    /// counts, with what was found behind the screen beside them.
    /// </summary>
    private void End()
    {
        _inspector.Look();
        var data = _game.Data;
        journal.WriteLine($"at frame {Frames}: level {data.LevelProgress.CurrentLevel}, gold {data.Gold.Amount}, "
            + $"lives {data.Life.Amount}, stars {data.Stars.Amount}, star chest {data.StarChest.Amount}/{data.StarChest.Target}");
        _framesBefore += World.Time.Frame;
        Guarded(_game.Quit);
        _errors += _inspector.Faults + Math.Max(_inspector.LoggedErrors, _player.Errors + _hands.Errors + _thrown);
        _thrown = 0;
    }

    private static LocalAdvertising Network() => (LocalAdvertising)Outside.Services.Advertising;

    private void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            _thrown++;
            journal.WriteLine($"error: {fault}");
        }
    }
}
