/*
 * Starts the real program on a virtual display and checks how it opens, and how it refuses to
 * start. Settings go into the desktop's variables before a start, because a child process takes
 * its environment at that moment. Successful starts are followed through their window, while
 * refused ones go through AssertRefused, which waits for the exit and then reads what was written.
 */
using SkiaSharp;

namespace Orvane.Tests.Window;

public sealed class StartUpTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void Each_edition_opens_fitted_to_the_display_with_a_data_folder_of_its_own()
    {
        // WindowOf waits for the focus, so the first window must have had it before the second
        // program starts and takes it.
        var usual = _desktop.WindowOf(_desktop.StartGame());
        var other = _desktop.WindowOf(_desktop.StartGame("--edition", "zembric", "--size", "300x500"));

        Assert.Equal(("Pellidor", new SKSizeI(513, 912)), (usual.Title, usual.Size));
        Assert.Equal(("Zembric", new SKSizeI(300, 500)), (other.Title, other.Size));
        Assert.Equal((0, 0), (other.Close(), usual.Close()));
        Assert.Equal(
            ["Pellidor", "Zembric"],
            Directory.GetDirectories(Path.Combine(_desktop.UserData, "Orvane")).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("--edition=chess", "", "--edition")]
    [InlineData("--data-dir=/dev/null/saves", "", "cannot be written")]
    [InlineData("--verbose", "ORVANE_SavePassword=short", "SavePassword")]
    [InlineData("--verbose", "MESA_GL_VERSION_OVERRIDE=3.1", "OpenGL 3.3")]
    public void A_start_that_fails_says_why_in_a_line_and_a_box_and_changes_nothing(
        string option, string variable, string reason)
    {
        // An empty string splits into one part, not two, so those cases set no variable.
        if (variable.Split('=') is [var name, var value])
            _desktop.Variables[name] = value;

        var game = _desktop.StartGame(option);

        // The box comes first, since AssertRefused waits for an exit that the open box holds up.
        DismissBox(game);
        AssertRefused(game, reason);
        Assert.False(Directory.Exists(_desktop.UserData));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:9999")]
    public void Without_a_display_the_line_is_all(string? display)
    {
        // Null removes the variable that the desktop set for its own display, so no box can be
        // shown or dismissed here.
        _desktop.Variables["DISPLAY"] = display;

        AssertRefused(_desktop.StartGame(), "no display");
        Assert.False(Directory.Exists(_desktop.UserData));
    }

    [Fact]
    public void A_second_copy_is_refused_the_data_folder_until_the_first_is_gone_even_by_force()
    {
        string[] arguments = ["--data-dir", _desktop.UserData, "--size", "270x480"];
        var first = _desktop.StartGame(arguments);
        // Called only for its wait: the first copy must be up before the second asks for the same
        // folder.
        _desktop.WindowOf(first);

        // Nobody dismisses this box, and it must not keep the program alive for ever.
        AssertRefused(_desktop.StartGame(arguments), "Another running copy");

        first.Signal("KILL");
        first.WaitForExit();
        Assert.Equal(0, _desktop.WindowOf(_desktop.StartGame(arguments)).Close());
    }

    [Theory]
    [InlineData("no-such-driver")]
    [InlineData("disk")]
    public void Without_an_audio_device_the_game_plays_on(string driver)
    {
        // The first has no sound system at all; the second has one whose device does not open.
        _desktop.Variables["SDL_AUDIO_DRIVER"] = driver;
        // /dev/null is not a directory, so no file can be created beneath it.
        _desktop.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = "/dev/null/sound";

        var game = _desktop.StartGame("--size", "270x480", "--verbose");

        Assert.Equal(0, _desktop.WindowOf(game).Close());
        Assert.Contains(game.Errors, line => line.Contains("No audio device"));
    }

    private static void AssertRefused(ChildProcess game, string reason)
    {
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    private void DismissBox(ChildProcess game)
    {
        // Ask tolerates a failing xdotool while nothing has the focus yet. The key then goes to
        // whichever window has it, so the box must be there first.
        game.WaitUntil(() => _desktop.Ask("getwindowfocus getwindowname") is ["Orvane cannot run"]);
        _desktop.Do("key Return");
    }
}
