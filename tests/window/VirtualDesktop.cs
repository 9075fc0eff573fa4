using System.Diagnostics;
using SkiaSharp;

namespace Orvane.Tests.Window;

/// <summary>
/// A display of a test's own, with a window manager, a mouse and a keyboard. What is started on it has a home in a
/// temporary folder, and ends with it. Making one skips the test where the tools are missing, but fails it on CI.
/// </summary>
internal sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1024;

    private static readonly string[] Tools = ["Xvfb", "openbox", "xdotool", "import"];

    private readonly Stack<ChildProcess> _children = new();
    private readonly TemporaryFolder _home;

    /// <param name="clickGivesFocus">
    /// To do that the window manager holds the mouse at every press, and the X server can drop the clicks that follow
    /// before it lets go. On such a desktop, wait for one click to arrive before making the next.
    /// </param>
    public VirtualDesktop(bool clickGivesFocus = false)
    {
        RequireTools();
        _home = new TemporaryFolder();
        Variables = new()
        {
            ["HOME"] = _home.Path,
            ["XDG_DATA_HOME"] = UserData,
            ["WAYLAND_DISPLAY"] = null,
            ["LC_ALL"] = "C.UTF-8",
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["LP_NUM_THREADS"] = "2",
        };

        try
        {
            var server = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24");
            server.WaitUntil(() => server.Output.Length > 0);
            Variables["DISPLAY"] = $":{server.Output[0]}";
            File.WriteAllText(_home["openbox.xml"], WindowManagerRules(clickGivesFocus));
            WindowManager = Start("openbox", "--config-file", _home["openbox.xml"], "--startup", "echo ready");
            WindowManager.WaitForLines("ready");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ChildProcess WindowManager { get; }

    /// <summary>The environment of what is started from now on. Null takes a variable away.</summary>
    public Dictionary<string, string?> Variables { get; }

    /// <summary>The usual place for user data, which is not there until something makes it.</summary>
    public string UserData => _home["data"];

    public ChildProcess StartGame(params string[] arguments) => StartOurs("orvane", arguments);

    public ChildProcess StartWorkbench(params string[] arguments) => StartOurs("workbench", arguments);

    /// <summary>Waits until the program shows a window and that has the focus.</summary>
    public DesktopWindow WindowOf(ChildProcess program)
    {
        // The window manager's own note of the active window outlives that window, and ids are used again.
        program.WaitUntil(() => Ask("getwindowfocus getwindowpid").Contains($"{program.Id}"), "its window");
        return new DesktopWindow(this, program, Do("getwindowfocus")[0]);
    }

    /// <summary>Runs an xdotool command that must succeed. Its words are separated by spaces.</summary>
    public string[] Do(string command) => RunToEnd("xdotool", command.Split(' '));

    /// <summary>Runs an xdotool command that may find nothing.</summary>
    public string[] Ask(string command)
    {
        var tool = Start("xdotool", command.Split(' '));
        tool.WaitForExit();
        return tool.Output;
    }

    public SKBitmap Screenshot(string windowId)
    {
        string file = _home["screenshot.png"];
        RunToEnd("import", "-silent", "-window", windowId, $"png24:{file}");
        return SKBitmap.Decode(file);
    }

    public void Dispose()
    {
        while (_children.TryPop(out var child))
            child.Dispose();
        _home.Dispose();
    }

    private static void RequireTools()
    {
        string[] folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        string[] missing = [.. Tools.Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))))];
        if (missing.Length == 0)
            return;

        Prerequisite.IsMissing($"Tests in a real window need {string.Join(", ", missing)}; .ci/run installs them.");
    }

    private static string WindowManagerRules(bool clickGivesFocus) => $"""
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><animateIconify>no</animateIconify></theme>
          <mouse>
            <context name="Close"><mousebind button="Left" action="Click"><action name="Close"/></mousebind></context>
            <context name="{(clickGivesFocus ? "Client" : "Titlebar")}">
              <mousebind button="Left" action="Press"><action name="Focus"/></mousebind>
            </context>
          </mouse>
        </openbox_config>
        """;

    // A test run in a shell's background ignores Ctrl+C, and its children would inherit that.
    private ChildProcess StartOurs(string program, string[] arguments) =>
        Start("env", ["--default-signal=INT", Path.Combine(AppContext.BaseDirectory, program), .. arguments]);

    private string[] RunToEnd(string program, params string[] arguments)
    {
        var tool = Start(program, arguments);
        Assert.True(tool.WaitForExit() == 0, $"{program} {string.Join(' ', [.. arguments, .. tool.Errors])}");
        return tool.Output;
    }

    private ChildProcess Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments);
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;
        _children.Push(new ChildProcess(start));
        return _children.Peek();
    }
}
