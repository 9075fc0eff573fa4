using Orvane.Desktop.Rendering;
using Orvane.Engine.Hosting;
using SkiaSharp;

namespace Orvane.Workbench.Sheets;

internal static class Photography
{
    /// <summary>Runs one more frame, and gives its picture at so many pixels high.</summary>
    public static SKImage Photograph(this OffscreenView view, HeadlessHost host, int height)
    {
        int width = (int)MathF.Round(height * host.World.Screen.Aspect);
        SKImage? image = null;
        host.RunFrame(() => image = view.Capture(host.World, width, height));
        return image!;
    }
}
