using Orvane.Content;
using Orvane.Engine.Input;
using Orvane.Tavrin;
using Orvane.UI;
using Orvane.Workbench.Play;

namespace Orvane.Workbench.Bench;

/// <summary>
/// Plays in a running window, a look and at most one action a frame, with the patient player's choices but at a quick
/// pace, so that many levels pass in a few minutes.
/// </summary>
internal sealed class QuickPlayer(World world, GameData data, BenchClock clock, TextWriter journal)
{
    private const double PickPause = 0.3;
    private const double PressPause = 0.6;
    private const double Glance = 0.15;

    /// <summary>What a player without lives does: comes back once one has grown again.</summary>
    private static readonly TimeSpan LifeWait = TimeSpan.FromMinutes(31);

    private readonly Random _whims = new(world.Random.Range(0, int.MaxValue));
    private double _readyAt;
    private PopupController? _lastPopup;

    /// <summary>Toys picked so far.</summary>
    public int Picks { get; private set; }

    /// <summary>Levels lost so far, to time or to a full bar.</summary>
    public int Losses { get; private set; }

    /// <summary>Whether the board of a level is on screen, with its slot bar.</summary>
    public bool IsInLevel => Sight.LevelCamera(world) is not null && MatchObjects.InstanceExists;

    /// <summary>Looks, and acts if it is time to; a toy is picked only if <paramref name="mayPick"/>.</summary>
    public void Act(bool mayPick = true)
    {
        double now = world.Time.RealSeconds;
        if (now < _readyAt)
            return;

        _readyAt = now + Decide(mayPick);
    }

    private double Decide(bool mayPick)
    {
        if (Sight.Advert(world) is { } advert)
        {
            bool isOver = !advert.countdownText.SceneObject.IsActiveInHierarchy
                || advert.countdownText.Text.StartsWith("Reward earned", StringComparison.Ordinal);
            return isOver && Press(advert.closeButton) ? PressPause : Glance;
        }

        var popups = Sight.OpenPopups(world);
        if (popups.Count > 0)
        {
            int level = data.LevelProgress.CurrentLevel;
            var popup = popups.Find(open => Sight.CanPress(world, Player.Choose(world, open, level))) ?? popups[0];
            if (popup != _lastPopup)
                Notice(popup);
            _lastPopup = popup;
            return Press(Player.Choose(world, popup, level)) ? PressPause : Glance;
        }

        if (Sight.LevelCamera(world) is { } camera && MatchObjects.InstanceExists)
        {
            if (!mayPick || Player.BestPick(world, camera, _whims) is not { } point)
                return Glance;

            Click(point);
            Picks++;
            return PickPause;
        }

        return Press(Sight.PlayButton(world)) ? PressPause : Glance;
    }

    private void Notice(PopupController popup)
    {
        var key = popup.Popup;
        if (key == PopupKeys.TimeIsUp || key == PopupKeys.OutOfBoxes)
        {
            Losses++;
            journal.WriteLine($"bench: level {data.LevelProgress.CurrentLevel} lost: {key.Name}");
        }

        if ((key == PopupKeys.Life || key == PopupKeys.LifeExtended) && data.Life.Amount == 0)
            clock.Skip(LifeWait);
    }

    private bool Press(ButtonWithJumpAnimation? button)
    {
        if (!Sight.CanPress(world, button))
            return false;

        Click(Sight.PointOf(button!));
        return true;
    }

    /// <summary>The press and the release reach the game in the next two frames.</summary>
    private void Click(Vector2 point)
    {
        world.Input.QueueButton(PointerButton.Left, isDown: true, point);
        world.Input.QueueButton(PointerButton.Left, isDown: false, point);
    }
}
