/*
 * Tests the piggy bank in the whole game, both as a level is won and as an offer in its popup. Win
 * restarts the game at a level, plays into it, ends it and returns once the piggy's popup is open,
 * so the waits in the tests count from that moment. From there the popup closes by itself, the
 * rate-us question may follow, and only then does the current level go up. Whatever a test sets
 * before Win has to be in the stored data, because Win starts the game again.
 */
using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Engine.UI;
using Orvane.Levels;
using Orvane.UI;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Economy;

public sealed class PiggyBankTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public PiggyBankTests()
    {
        // A player who has agreed to the policy and answered the advertising question in an earlier run.
        _game.Start();
        _game.Data.Policies.IsAccepted = true;
        _game.Data.UserData.PolicyAgree = 1;
        _game.Restart();
    }

    private static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// There to be read only once Win has brought the popup up; the same holds for StateOfPiggy.
    /// </summary>
    private static PiggyBankAnimation Piggy => PiggyBankAnimation.Instance!;

    private GameData Data => _game.Data;

    private HeadlessHost Host => _game.Host;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_win_fills_the_piggy_on_real_time_and_then_hands_the_level_end_on()
    {
        Win(level: 4);
        // The text shows the new total at once, while the bar still stands where it was before the
        // win.
        Assert.Equal(("50/1000", PiggyBankAnimation.FillingState), (Piggy.piggBankValueText.Text, StateOfPiggy));
        Assert.Equal(0, Piggy.slicedImage.FillAmount);

        // The bar waits a second, give or take the frame in which the level end set it going, and fills in two.
        Host.RunSeconds(0.9);
        Assert.Equal(0, Piggy.slicedImage.FillAmount);
        // 3.1 seconds in all cover the wait and the filling, to 50 of 1000. The level is still 4,
        // as it goes up only when the popup has closed.
        Host.RunSeconds(2.2);
        Assert.Equal(0.05f, Piggy.slicedImage.FillAmount, tolerance: 1e-4f);
        Assert.Equal(4, Data.LevelProgress.CurrentLevel);

        Host.RunUntil(() => !IsOpen(PopupKeys.PiggyBankAnimation), withinSeconds: 1);
        Assert.Equal(5, Data.LevelProgress.CurrentLevel);
        Assert.False(IsOpen(PopupKeys.RateUs));

        // The next win fills the bar on from where this one left it.
        Data.PiggyBank.Increase(50);
        Piggy.SetPiggyBankValueOnAnimation();
        // One second of waiting and one of filling put the bar between 0.05 and 0.1. A bar that
        // filled evenly from zero would be at 0.05, just under the range.
        Host.RunSeconds(2);
        Assert.InRange(Piggy.slicedImage.FillAmount, 0.051f, 0.099f);
        Host.RunSeconds(1.1);
        Assert.Equal(0.1f, Piggy.slicedImage.FillAmount, tolerance: 1e-4f);
    }

    [Fact]
    public void A_piggy_that_the_win_fills_shows_that_it_is_full_at_once()
    {
        // The win adds 50, which makes exactly the 1000 that the piggy holds.
        Data.PiggyBank.Amount = 950;

        Win(level: 4);

        Assert.Equal(("Full", PiggyBankAnimation.FullState), (Piggy.piggBankValueText.Text, StateOfPiggy));
        Assert.Equal(1, Piggy.slicedImage.FillAmount);
        // Longer than the wait and the filling together, so a bar that started over would be
        // caught.
        Host.RunSeconds(3.1);
        Assert.Equal(1, Piggy.slicedImage.FillAmount);
    }

    /// <summary>
    /// Levels 8 and 16 ask and level 12 does not. On level 8 a waiting chest or an earlier rating
    /// is each enough to leave the question out.
    /// </summary>
    [Theory]
    [InlineData(8, false, false, true)]
    [InlineData(16, false, false, true)]
    [InlineData(12, false, false, false)]
    [InlineData(8, true, false, false)]
    [InlineData(8, false, true, false)]
    public void On_a_rate_us_level_the_player_is_asked_first_unless_a_chest_waits_or_they_have_rated(
        int level, bool chestReady, bool rated, bool asked)
    {
        if (chestReady)
            Data.StarChest.Amount = Data.StarChest.Target;
        Data.RateUs.IsAlreadyRateUs = rated;

        Win(level);
        Host.RunUntil(() => !IsOpen(PopupKeys.PiggyBankAnimation), withinSeconds: 5);
        Host.RunSeconds(0.5);

        Assert.Equal(asked, IsOpen(PopupKeys.RateUs));
        Assert.Equal(asked ? 1 : 0, Data.RemoteGameData.TotalTriggerRateUsCount);
        // While the question is open the level end is held back, so the level has not gone up yet.
        Assert.Equal(asked ? level : level + 1, Data.LevelProgress.CurrentLevel);
        if (!asked)
            return;

        // Declining must hand the level end on as well, or the player would stay on the same
        // level.
        Host.Click(Popups.GetPopupController(PopupKeys.RateUs)!.negativeButton!.Rect.ScreenCenter);
        Host.RunSeconds(0.5);
        Assert.Equal(level + 1, Data.LevelProgress.CurrentLevel);
        Assert.False(IsOpen(PopupKeys.RateUs));
    }

    /// <summary>
    /// The two sides of the limit: at 499 the button is off and the note on the minimum shows, at
    /// 500 it is the other way round.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void The_offer_can_be_taken_from_500_gold_on(int amount, bool canTake)
    {
        Host.RunUntil(() => PopupManager.InstanceExists);
        Data.PiggyBank.Amount = amount;
        var offer = Popups.GetPopupController(PopupKeys.PiggyBank)!.SceneObject.Get<PiggyBankManager>();

        offer.Show();
        Host.RunSeconds(0.5);

        Assert.True(IsOpen(PopupKeys.PiggyBank));
        Assert.Equal(($"{amount}", $"{amount}/1000"), (offer.mainGoldText.Text, offer.progressText.Text));
        Assert.Equal(amount / 1000f, offer.progressImage.FillAmount);
        Assert.Equal((canTake, !canTake), (offer.buyButton.Interactable, offer.minCostInfoText.IsActive));
    }

    /// <summary>
    /// A key without a controller counts as closed, since the pattern does not match null.
    /// </summary>
    private static bool IsOpen(Popup key) => Popups.GetPopupController(key) is { IsOpen: true };

    private static string StateOfPiggy => Piggy.piggyAnimator.State.Name;

    /// <summary>Plays into a level, and wins it as the board empties, with game time stopped as at every win.</summary>
    private void Win(int level)
    {
        // Set before the restart, so that the game comes up with this level as its current one.
        Data.LevelProgress.CurrentLevel = level;
        _game.Restart();
        // The loading scene goes on to the menu by itself; the level is asked for from there, as the menu has settled.
        Host.RunUntil(() => _game.World.Scenes.IsLoaded(MainMenuScene.PellidorPath), withinSeconds: 20);
        Host.RunSeconds(1);
        SceneLoader.Instance.LoadGameplay();
        Host.RunUntil(() => GameplayController.InstanceExists, withinSeconds: 10);
        Host.RunSeconds(3);

        // The animation and the popups after it must run on real time, or the tests would wait in
        // vain.
        _game.World.Time.Scale = 0;
        GameplayController.Instance.OnLevelFinish();
        Host.RunUntil(() => IsOpen(PopupKeys.PiggyBankAnimation), withinSeconds: 10);
    }
}
