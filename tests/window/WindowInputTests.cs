using System.Text.Json;

namespace Orvane.Tests.Window;

/// <summary>The scene opens so small that a pixel of the window is four of the screen.</summary>
public sealed class WindowInputTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void Every_click_counts_however_short_at_its_own_place()
    {
        var (scene, window) = _desktop.OpenBlankScene();
        window.Point(10, 20);
        for (int i = 0; i < 10; i++)
            _desktop.Do("click 1");
        scene.WaitForLines("release", 10);

        // Twice the size, with a bar of 130 pixels on either side. Stopped, the game gets all these at once.
        window.Place(0, 0);
        window.Resize(800, 960);
        scene.Signal("STOP");
        window.Click(100, 100);
        _desktop.Do(string.Join(' ', Enumerable.Repeat("mousemove_relative 40 10 click --delay 0 1", 10)));
        scene.Signal("CONT");
        scene.WaitForLines("release", 20);

        Assert.Equal(0, window.Close());
        string[] places = [.. Enumerable.Repeat("40,1840", 10), .. Enumerable.Range(0, 10).Select(AfterResize)];
        var expected = places.SelectMany(at => new[] { $"press {at}", $"release {at}" });
        Assert.Equal(expected, scene.Lines("press", "release"));
        Assert.Equal(20, JsonElement.Parse(scene.Output[^1]).GetProperty("clicks").GetInt32());

        static string AfterResize(int click) => $"{20 + 80 * click},{1700 - 20 * click}";
    }

    [Fact]
    public void The_click_that_gives_the_window_focus_counts_and_none_counts_twice()
    {
        using var desktop = new VirtualDesktop(clickGivesFocus: true);
        var (scene, window) = desktop.OpenBlankScene();
        window.Place(0, 0);
        desktop.OpenBlankScene().Window.Place(600, 0);
        scene.WaitForLines("blur");

        for (int click = 1; click <= 2; click++)
        {
            // The button is up again before the window manager passes the press on, as with a tap on a touchpad.
            desktop.WindowManager.Signal("STOP");
            window.Click(10 * click, 20);
            desktop.WindowManager.Signal("CONT");
            scene.WaitForLines("release", click);
            scene.WaitForLines("focus");
        }

        // A third at another place, to show that nothing more is queued before it.
        window.Click(30, 20);
        scene.WaitForLines("release", 3);
        Assert.Equal(["press 40,1840", "press 80,1840", "press 120,1840"], scene.Lines("press"));
    }

    [Fact]
    public void The_wheel_turns_and_a_drag_is_followed_out_of_the_window()
    {
        var (scene, window) = _desktop.OpenBlankScene();
        window.Point(10, 20);
        _desktop.Do("click 4");
        scene.WaitForLines("wheel");
        int leaves = scene.Lines("leave").Length;

        _desktop.Do("mousedown 1 mousemove_relative -- -60 0 mouseup 1");

        scene.WaitForLines("leave", leaves + 1);
        Assert.Equal(["wheel 1", "press 40,1840", "release -200,1840", "leave"], scene.Output[^4..]);
    }

    [Fact]
    public void Keys_and_text_arrive_in_the_order_typed()
    {
        var (scene, _) = _desktop.OpenBlankScene();

        // On the usual keyboard the plus-minus sign is one of the few beyond ASCII that has a key of its own.
        _desktop.Do("key a plusminus shift+Left ctrl+v Escape");

        scene.WaitForLines("key", 3);
        Assert.Equal(["text a", "text ±", "key Shift+Left", "key Paste", "key Back"], scene.Lines("key", "text"));
    }
}
