namespace Orvane.Tests.Window;

internal static class Playground
{
    /// <summary>Opens the workbench's playground, which writes a line for all that reaches its behaviours.</summary>
    public static (ChildProcess Scene, DesktopWindow Window) OpenPlayground(this VirtualDesktop desktop)
    {
        var scene = desktop.StartWorkbench("scene", "playground", "--size", "270x480");
        scene.WaitForLines("start");
        return (scene, desktop.WindowOf(scene));
    }
}
