using Orvane.Content;
using Orvane.Enums;
using Orvane.Tests.Gameplay;
using Orvane.UI;

namespace Orvane.Tests.Screens;

/// <summary>The bar on the claim-stars popup that shows how near the next toy is, over levels won one after another.</summary>
public sealed class UnlockBarTests
{
    [Fact]
    public void Each_won_level_shows_its_whole_percent_and_fills_from_where_the_last_left_a_second_after_the_popup_opens()
    {
        // Toys unlock at levels 7 and 12: winning 7 and 8 brings 1/5 and 2/5 of the way.
        using var play = new LevelPlay(GameType.Pellidor, level: 7, NoChestIsFull);
        var claim = LevelPlay.Controller(PopupKeys.ClaimStar);
        var bar = claim.SceneObject.FindInChildren<NewToysOpenedController>()!;
        int shown = 0;
        claim.PopupShownEnd += () => shown++;

        foreach (var (percent, from, to) in new[] { ("20%", 0f, 0.2f), ("40%", 0.2f, 0.4f) })
        {
            if (from > 0)
            {
                play.Press(PopupKeys.ClaimStar, positive: false);
                play.Events.Clear();
                play.Press(PopupKeys.PowerUpChoice);
                play.Host.RunUntil(() => play.Events.Contains("OnToysSpawned"), what: "the next board");
            }

            int before = shown;
            play.EmptyBoard();
            play.Host.RunUntil(() => shown > before || LevelPlay.IsOpen(PopupKeys.RateUs), what: "the claim popup");
            if (LevelPlay.IsOpen(PopupKeys.RateUs))
                play.Press(PopupKeys.RateUs, positive: false);
            play.Host.RunUntil(() => shown > before, what: "the claim popup to open");
            Assert.Equal((percent, true), (bar.percentText.Text, bar.bar.IsActive));
            play.Host.RunSeconds(0.9);
            Assert.Equal(from, bar.slicedFilledImage.FillAmount, 0.001f);
            play.Host.RunSeconds(1.2);
            Assert.Equal(to, bar.slicedFilledImage.FillAmount, 0.001f);
        }

        // Asked again before it has filled, it starts over at once and does not wait for the filling under way.
        bar.BarControl(0.6f);
        play.Host.RunSeconds(0.5);
        bar.BarControl(0.8f);
        play.Host.RunSeconds(2.1);
        Assert.Equal(0.8f, bar.slicedFilledImage.FillAmount, 0.001f);

        bar.BarControl(0.999f);
        Assert.Equal("99%", bar.percentText.Text);
    }

    private static void NoChestIsFull(GameData data) => data.StarChest.Amount = data.LevelChest.Amount = 0;
}
