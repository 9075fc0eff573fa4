using Orvane.Engine.Hosting;
using Orvane.Toys;
using Orvane.UI;
using Orvane.Workbench.Hosting;

namespace Orvane.Workbench.Play;

/// <summary>
/// A patient player: it looks at the screen, presses what a person would press, and picks a toy about every second and
/// a half. It knows the rules, not the game's insides: every choice is made from what is on screen.
/// </summary>
internal sealed class Player(HeadlessGame game, TextWriter journal)
{
    private const double PickPause = 1.5;
    private const double PressPause = 0.8;
    private const double Glance = 0.25;

    /// <summary>Real minutes that the run may take, for each level to win, before it counts as stuck.</summary>
    private const double MinutesPerLevel = 12;

    private readonly Random _whims = new(game.World.Random.Range(0, int.MaxValue));
    private int _errors;
    private int _won;
    private int _lost;

    private HeadlessHost Host => game.Host;

    private World World => game.World;

    public Tally Play(int levels)
    {
        int startLevel = game.Data.LevelProgress.CurrentLevel;
        var deadline = Host.Clock.GetUtcNow() + TimeSpan.FromMinutes(MinutesPerLevel * Math.Max(1, levels));
        int lastLevel = startLevel;

        while (_won < levels)
        {
            if (Host.Clock.GetUtcNow() > deadline)
            {
                journal.WriteLine($"stuck on level {game.Data.LevelProgress.CurrentLevel}");
                _errors++;
                break;
            }

            Act();

            int level = game.Data.LevelProgress.CurrentLevel;
            if (level > lastLevel)
            {
                _won += level - lastLevel;
                journal.WriteLine($"won level {lastLevel}");
                lastLevel = level;
            }
        }

        return new Tally(_won, _lost, game.Data.LevelProgress.CurrentLevel, _errors);
    }

    private void Act()
    {
        var popups = Sight.OpenPopups(World);
        if (popups.Count > 0)
        {
            if (Choose(popups[0]) is { } button && Sight.CanPress(World, button))
            {
                Press(button);
                Wait(PressPause);
            }
            else
            {
                Wait(Glance);
            }

            return;
        }

        if (Sight.LevelCamera(World) is { } camera && PickToy(camera))
            Wait(PickPause + _whims.NextDouble() * 0.4 - 0.2);
        else
            Wait(Glance);
    }

    /// <summary>Which button of a popup a player who wants to go on would press.</summary>
    private static ButtonWithJumpAnimation? Choose(PopupController popup) =>
        popup.positiveButton ?? popup.negativeButton;

    private bool PickToy(Engine.Graphics.Camera camera)
    {
        var reachable = Sight.ReachableToys(World, camera);
        if (reachable.Count == 0)
            return false;

        var (_, point) = reachable[_whims.Next(reachable.Count)];
        Click(point);
        return true;
    }

    private void Press(ButtonWithJumpAnimation button) => Click(Sight.PointOf(button));

    private void Click(Vector2 point)
    {
        Guarded(() => Host.Press(point));
        Guarded(() => Host.Release(point));
    }

    private void Wait(double seconds)
    {
        for (int frame = 0; frame < seconds * HeadlessHost.FramesPerSecond; frame++)
            Guarded(() => Host.RunFrame());
    }

    /// <summary>A fault is counted and told, and the player plays on, as the game does.</summary>
    private void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            _errors++;
            journal.WriteLine($"error: {fault}");
        }
    }
}
