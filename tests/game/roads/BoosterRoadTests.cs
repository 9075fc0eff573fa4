using Orvane.Content;
using Orvane.Content.Widgets;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Tests.Roads;

/// <summary>
/// Each of the four boosters used from the menu's choice and the level's bar, and bought for gold once none are left.
/// </summary>
public sealed class BoosterRoadTests
{
    private const int Gold = 1000;

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void Each_booster_does_its_work_once_and_each_is_bought_for_gold_when_none_are_left(GameType edition)
    {
        using var road = new Road(edition, level: 10, data =>
        {
            (data.Gold.Amount, data.Life.Amount) = (Gold, 5);
            foreach (var booster in Boosters(data))
                booster.Count = 1;
        });
        var data = road.Data;

        // The magnet takes its sets off the new board and extra time is added to the clock, both before the first
        // pick; each is paid for once.
        road.Play(PowerUpType.Magnet, PowerUpType.ExtraTime);
        int magnetised = road.ToysOnBoard;
        double boosted = Road.TimeLeft;
        Assert.Equal((0, 0), (data.Magnet.Count, data.ExtraTime.Count));

        // The hint sends a whole set into the bar, where it merges.
        road.Press(() => road.LevelButton(PowerUpType.Hint).SceneObject.Get<ButtonWithJumpAnimation>(), "hint");
        road.WaitUntil(() => road.ToysOnBoard == magnetised - 3 && Road.ToysInBar == 0, "the hint's set to merge");
        Assert.Equal(0, data.Hint.Count);

        // Frozen, the clock stands while the player goes on.
        road.Press(() => road.LevelButton(PowerUpType.FreezeTime).SceneObject.Get<ButtonWithJumpAnimation>(), "freeze");
        double frozen = Road.TimeLeft;
        road.Wait(3);
        Assert.Equal(frozen, Road.TimeLeft);
        Assert.False(Road.IsPaused);
        Assert.Equal(0, data.FreezeTime.Count);

        int gold = Gold;
        foreach (var (type, price) in new[] { (PowerUpType.Hint, 100), (PowerUpType.FreezeTime, 150) })
        {
            Buy(road, () => road.LevelButton(type).buyPowerUpButton, type);
            Assert.False(Road.IsPaused);
            Assert.Equal((gold -= price, 3), (data.Gold.Amount, CountOf(data, type)));
        }

        // Played again without boosters, the board is whole and the clock is the level's own.
        road.PressPause();
        road.Press(PopupKeys.Pause, "Replay button");
        road.PressPositive(PopupKeys.SecondThought);
        road.WaitUntil(() => Road.IsOpen(PopupKeys.PowerUpChoice), "the boosters' choice");
        foreach (var (type, price) in new[] { (PowerUpType.Magnet, 200), (PowerUpType.ExtraTime, 150) })
        {
            Buy(road, () => road.Choice(PopupKeys.PowerUpChoice, type)?.buyPowerUpButton, type);
            Assert.True(Road.IsOpen(PopupKeys.PowerUpChoice));
            Assert.Equal((gold -= price, 3), (data.Gold.Amount, CountOf(data, type)));
        }

        road.Start(PopupKeys.PowerUpChoice);
        Assert.Equal(3, data.Magnet.Count);
        Assert.Equal(magnetised + 9, road.ToysOnBoard);
        // The clock ran while the magnet worked, under the panel that keeps the player's hands off the board.
        Assert.InRange(boosted - Road.TimeLeft, 15, 30);
        Assert.Empty(road.Faults);
    }

    private static void Buy(Road road, Func<SceneObject?> plus, PowerUpType type)
    {
        var popup = BoosterButton.BuyPopupOf(type);
        road.Press(() => plus()?.Get<ButtonWithJumpAnimation>(), $"the plus of {type}");
        road.PressPositive(popup);
        road.WaitUntil(() => !Road.IsOpen(popup), $"{popup.Name} to close");
    }

    private static PowerUp[] Boosters(GameData data) => [data.Hint, data.FreezeTime, data.Magnet, data.ExtraTime];

    private static int CountOf(GameData data, PowerUpType type) =>
        Boosters(data).Single(booster => booster.PowerUpType == type).Count;
}
