/*
 * Checks a power-up's stock, its events and the values that depend on the edition. PowerUpOf
 * builds one that shares the wallet's user data, so a test picks the edition by setting GameType
 * there, and the wallet supplies the saved file and the restart.
 */
using Orvane.Content.Art;
using Orvane.Economy;
using Orvane.Enums;

namespace Orvane.Tests.Economy;

public sealed class PowerUpTests : IDisposable
{
    private readonly Wallet _wallet = new();

    public void Dispose() => _wallet.Dispose();

    [Fact]
    public void Every_count_is_told_and_saved_and_a_use_acts_even_on_an_empty_stock()
    {
        var hint = _wallet.Stored(PowerUpOf(PowerUpType.Hint));
        List<string> heard = [];
        hint.PowerUpCountChanged += () => heard.Add($"count {hint.Count}");
        hint.OnUse += () => heard.Add("use");

        // A negative count reads as 0, yet the file saved for it differs from the one saved for 0.
        hint.Count = -3;
        var file = Wallet.FileOf(hint);
        hint.Count = 0;
        Assert.NotEqual(file, Wallet.FileOf(hint));

        Assert.Equal(0.75f, hint.UsePowerUp());
        hint.Count = 2;
        hint.UsePowerUp();
        // A use tells the count first and then acts. On an empty stock the count stays 0 but is
        // told again.
        Assert.Equal(["count 0", "count 0", "count 0", "use", "count 2", "count 1", "use"], heard);

        _wallet.Reopen(TimeSpan.Zero);
        Assert.Equal(1, _wallet.Stored(PowerUpOf(PowerUpType.Hint)).Count);
    }

    [Theory]
    [InlineData(GameType.Pellidor, 30, "icons/extra-time")]
    [InlineData(GameType.Tavrin, 20, "icons/clock")]
    [InlineData(GameType.Zembric, 20, "icons/clock")]
    public void Strength_and_icon_follow_the_edition(GameType edition, int seconds, string icon)
    {
        _wallet.UserData.GameType = edition;
        var extraTime = PowerUpOf(PowerUpType.ExtraTime);

        Assert.Equal((seconds, Pictures.Get(icon)), (extraTime.IterationCount, extraTime.Sprite));
    }

    [Fact]
    public void An_edition_that_the_game_does_not_know_has_no_icon()
    {
        // A value outside the known editions still gets the strength of 20; the icon has no such
        // fallback.
        _wallet.UserData.GameType = (GameType)7;
        var magnet = PowerUpOf(PowerUpType.Magnet);

        Assert.Equal(20, magnet.IterationCount);
        Assert.Throws<InvalidOperationException>(() => magnet.Sprite);
    }

    /// <summary>
    /// The icons and strengths differ between the two settings, so a mix-up shows.
    /// </summary>
    private PowerUp PowerUpOf(PowerUpType type) => new()
    {
        Name = type + "PowerUp",
        powerUpType = type,
        iconTavrin = Pictures.Get("icons/clock"),
        iconPellidor = Pictures.Get("icons/extra-time"),
        iterationCountOrvane = 20,
        iterationCountPellidor = 30,
        cooldownDuration = 0.75f,
        userData = _wallet.UserData,
    };
}
