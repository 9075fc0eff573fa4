namespace Orvane.Tests.Window;

internal static class BlankScene
{
    /// <summary>Opens the workbench's blank scene, which writes a line for all that reaches its behaviours.</summary>
    public static (ChildProcess Scene, DesktopWindow Window) OpenBlankScene(this VirtualDesktop desktop)
    {
        var scene = desktop.StartWorkbench("scene", "blank", "--size", "270x480");
        scene.WaitForLines("start");
        return (scene, desktop.WindowOf(scene));
    }
}
