/*
 * Runs a blank scene as a child process on a virtual desktop and checks the life events it prints
 * when the window is minimised, closed or resized, or when the process gets a signal. Each test
 * acts on the window or the process, waits for a printed line or for pixels to change, and judges
 * the output after the scene has been closed or has exited.
 */
using System.Text.Json;
using SkiaSharp;

namespace Orvane.Tests.Window;

public sealed class WindowLifecycleTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void Minimising_pauses_with_the_frames_at_rest_and_closing_loses_focus_before_it_quits()
    {
        var (scene, window) = _desktop.OpenBlankScene();
        window.Minimise();
        scene.WaitForLines("pause");
        window.Activate();
        scene.WaitForLines("focus");

        Assert.Equal(0, window.Close());
        // The pause line has a number after its name. The same number on the resume line shows
        // that no frame ran in between.
        string frame = scene.Lines("pause")[0].Split(' ')[1];
        Assert.Equal(["blur", $"pause {frame}", $"resume {frame}", "focus", "blur", "quit"], LifeOf(scene));
    }

    [Theory]
    [InlineData("TERM", false)]
    [InlineData("INT", false)]
    [InlineData("TERM", true)]
    public void A_signal_quits_in_good_order(string signal, bool isMinimised)
    {
        var (scene, window) = _desktop.OpenBlankScene();
        if (isMinimised)
        {
            window.Minimise();
            scene.WaitForLines("pause");
        }

        scene.Signal(signal);

        Assert.Equal(0, scene.WaitForExit());
        // A minimised scene has already printed one blur, and quitting prints another. No resume
        // or focus may come between them.
        string[] expected = isMinimised ? ["blur", "blur", "quit"] : ["blur", "quit"];
        Assert.Equal(expected, scene.Lines("focus", "blur", "resume", "quit"));
    }

    [Fact]
    public void The_play_area_keeps_its_shape_in_a_wider_window_and_an_idle_frame_makes_no_garbage()
    {
        var (scene, window) = _desktop.OpenBlankScene();

        window.Resize(670, 480);

        // At 480 high the play area is 270 wide, which leaves bars of 200 in 670. Columns 198 and
        // 471 lie in the bars, 201 and 468 just inside the play area.
        scene.WaitUntil(() =>
        {
            using var seen = window.Screenshot();
            SKColor At(int x) => seen.GetPixel(x, 240);
            return At(0) == At(198) && At(0) == At(471) && At(0) != At(201) && At(0) != At(468);
        }, "bars beside the play area");
        Assert.Equal(0, window.Close());
        Assert.Equal(0, JsonElement.Parse(scene.Output[^1]).GetProperty("fewestBytesInAFrame").GetInt32());
    }

    private static string[] LifeOf(ChildProcess scene) => scene.Lines("focus", "blur", "pause", "resume", "quit");
}
