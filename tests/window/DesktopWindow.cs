using SkiaSharp;

namespace Orvane.Tests.Window;

/// <summary>A program's window on a <see cref="VirtualDesktop"/>. Points count from its upper-left corner.</summary>
internal sealed class DesktopWindow(VirtualDesktop desktop, ChildProcess owner, string id)
{
    public string Id => id;

    public string Title => desktop.Do($"getwindowname {id}")[0];

    public SKSizeI Size
    {
        get
        {
            string[] sides = desktop.Do($"getwindowgeometry {id}")[^1].Split(' ', 'x');
            return new SKSizeI(int.Parse(sides[^2], provider: null), int.Parse(sides[^1], provider: null));
        }
    }

    public void Point(int x, int y) => desktop.Do($"mousemove --window {id} -- {x} {y}");

    /// <summary>The shortest click there is: no time passes between the press and the release.</summary>
    public void Click(int x, int y) => desktop.Do($"mousemove --window {id} -- {x} {y} click --delay 0 1");

    /// <summary>
    /// Presses, moves in even steps to the second point, holds still there, so that nothing is thrown, and lets go.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        desktop.Do($"mousemove --window {id} -- {(int)from.X} {(int)from.Y} mousedown 1");
        for (int step = 1; step <= steps; step++)
        {
            var at = Vector2.Lerp(from, to, (float)step / steps);
            desktop.Do($"mousemove --window {id} -- {(int)at.X} {(int)at.Y}");
            Thread.Sleep(20);
        }

        Thread.Sleep(300);
        desktop.Do("mouseup 1");
    }

    public void Place(int x, int y) => desktop.Do($"windowmove --sync {id} {x} {y}");

    public void Resize(int width, int height)
    {
        desktop.Do($"windowsize {id} {width} {height}");
        owner.WaitUntil(() => Size == new SKSizeI(width, height));
    }

    public void Minimise() => desktop.Do($"windowminimize {id}");

    /// <summary>Restores the window if it is minimised, and gives it the focus.</summary>
    public void Activate() => desktop.Do($"windowactivate --sync {id}");

    /// <summary>Clicks the close button in the title bar, and waits for the program's exit code.</summary>
    public int Close()
    {
        Activate();
        Click(Size.Width - 10, -10);
        return owner.WaitForExit();
    }

    public SKBitmap Screenshot() => desktop.Screenshot(id);
}
