namespace Orvane.Engine.Hosting;

/// <summary>A device with no window, which remembers what it is asked.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string ProductName { get; init; } = "Headless";

    public string Version { get; init; } = "1.0.0";

    public int TargetFrameRate { get; set; }

    public bool KeepsScreenAwake { get; set; }

    public string Clipboard { get; set; } = "";

    public bool AcceptsText { get; set; }
}
