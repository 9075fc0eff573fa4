using Orvane.Content;
using Orvane.Engine.Input;
using Orvane.Enums;
using Orvane.Workbench.Play;

namespace Orvane.Tests.Roads;

/// <summary>From the menu into a level, and out of it by the pause popup: resumed, restarted and left.</summary>
public sealed class PauseRoadTests
{
    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void Paused_by_button_or_back_key_the_level_resumes_restarts_afresh_for_a_life_and_goes_home_for_good(
        GameType edition)
    {
        using var road = new Road(edition, level: 7, data => data.Life.Amount = 5);
        road.Play();
        int lives = road.Data.Life.Amount;
        int board = road.ToysOnBoard;
        double full = Road.TimeLeft;
        road.Wait(2);
        Assert.InRange(Road.TimeLeft, full - 2.5, full - 1.5);

        // The button stops the clock under the popup, and the cross lets it run on from where it stood.
        road.PressPause();
        Assert.True(Road.IsOpen(PopupKeys.Pause) && Road.IsPaused);
        double stood = Road.TimeLeft;
        road.Wait(3);
        Assert.Equal(stood, Road.TimeLeft);
        road.Press(PopupKeys.Pause, "Resume button");
        road.Wait(1);
        Assert.False(Road.IsOpen(PopupKeys.Pause) || Road.IsPaused);
        Assert.InRange(Road.TimeLeft, stood - 1.5, stood - 0.5);

        // A toy in the bar, then the back key; a second thought first, and no life taken until it is confirmed.
        PickOne(road);
        Assert.Equal(1, Road.ToysInBar);
        road.Host.PressKey(Key.Back);
        road.WaitUntil(() => Road.IsOpen(PopupKeys.Pause) && Road.IsPaused, "the back key to pause");
        road.Press(PopupKeys.Pause, "Replay button");
        road.WaitUntil(() => Road.IsOpen(PopupKeys.SecondThought), "the second thought");
        Assert.True(Road.IsPaused);
        Assert.Equal(lives, road.Data.Life.Amount);
        road.PressNegative(PopupKeys.SecondThought);
        road.WaitUntil(() => Road.IsOpen(PopupKeys.Pause), "the pause popup again");
        Assert.True(Road.IsPaused);
        Assert.Equal(1, Road.ToysInBar);

        road.Press(PopupKeys.Pause, "Replay button");
        road.PressPositive(PopupKeys.SecondThought);
        Assert.Equal(lives - 1, road.Data.Life.Amount);
        road.Start(PopupKeys.PowerUpChoice);
        Assert.Equal((0, board), (Road.ToysInBar, road.ToysOnBoard));
        Assert.InRange(Road.TimeLeft, full - 1, full);
        Assert.False(Road.IsPaused);

        // Home asks too; the level left so is not there to resume, and a new one costs its life.
        PickOne(road);
        road.PressPause();
        road.Press(PopupKeys.Pause, "Home button");
        road.WaitUntil(() => Road.IsOpen(PopupKeys.SecondThought), "the second thought");
        road.PressPositive(PopupKeys.SecondThought);
        road.WaitUntil(() => road.IsInMenu && Sight.PlayButton(road.World) is not null, "the menu");
        Assert.False(Road.IsPaused);
        Assert.False(road.Data.SaveDataLogger.HaveSavedObjectData);

        Assert.Equal(lives - 1, road.Data.Life.Amount);
        road.Play();
        Assert.Equal(lives - 2, road.Data.Life.Amount);
        Assert.Equal((0, board), (Road.ToysInBar, road.ToysOnBoard));
        Assert.InRange(Road.TimeLeft, full - 1, full);
        Assert.Empty(road.Faults);
    }

    private static void PickOne(Road road)
    {
        List<(Toys.Toy Toy, Vector2 Point)> reachable = [];
        road.WaitUntil(() => (reachable = road.Reachable()).Count > 0, "a toy in reach");
        road.Click(reachable[0].Point);
        road.Wait(1);
    }
}
