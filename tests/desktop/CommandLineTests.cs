/*
 * Passes whole command lines to the reader and checks the launch options, the refusals and the
 * play area that a window size leads to. Read splits at single spaces, so a value cannot hold a
 * space, and a trailing space gives an empty last argument.
 */
using Orvane.Desktop.Startup;
using Orvane.Desktop.Window;
using Orvane.Enums;

namespace Orvane.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void Every_option_is_carried() => Assert.Equal(
        new LaunchOptions(
            GameType.Tavrin, Path.GetFullPath("@here"), new WindowSize(400, 800), new Uri("app://invite?by=7"), true),
        Read("--edition Tavrin --data-dir @here --size 400x800 --link app://invite?by=7 --verbose"));

    /// <summary>
    /// Among the refusals are an edition given as a number, which plain enum parsing would accept,
    /// an option given twice, a height too large for an int, and another option standing where a
    /// value belongs.
    /// </summary>
    [Theory]
    [InlineData("--edition 1", "--edition")]
    [InlineData("--edition", "--edition")]
    [InlineData("--edition tavrin --edition zembric", "--edition")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--size 540x99999999999", "--size")]
    [InlineData("--link invite/7", "--link")]
    [InlineData("--link /invite/7", "--link")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--data-dir --verbose", "--data-dir")]
    [InlineData("--fullscreen", "--fullscreen")]
    public void A_bad_option_is_refused_by_name(string arguments, string named) =>
        Assert.Contains(named, Assert.Throws<FatalException>(() => Read(arguments)).Message);

    [Theory]
    [InlineData("--help")]
    [InlineData("--version")]
    public void A_question_starts_no_game(string arguments) => Assert.Null(Read(arguments));

    /// <summary>
    /// The height stays 1920. 450x1000 gives 1920 * 0.45 = 864, while 200x1000 would give 384 and
    /// falls back to 1080, as the landscape window does.
    /// </summary>
    [Theory]
    [InlineData("450x1000", 864)]
    [InlineData("600x800", 1440)]
    [InlineData("1280x720", 1080)]
    [InlineData("200x1000", 1080)]
    public void The_play_area_takes_the_shape_of_the_window_only_if_a_phone_could_have_it(string size, int width) =>
        Assert.Equal(new Vector2(width, 1920), Read($"--size {size}")?.Size?.ToScreen().Size);

    private static LaunchOptions? Read(string arguments) => new CommandLine().Read(arguments.Split(' '));
}
