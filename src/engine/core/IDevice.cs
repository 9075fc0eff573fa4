namespace Orvane.Engine;

/// <summary>What the game may ask of the program and the machine that run it. Main thread only.</summary>
public interface IDevice
{
    string ProductName { get; }

    string Version { get; }

    /// <summary>The most frames a second that the game wants.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>Whether the display is kept from dimming and sleeping.</summary>
    bool KeepsScreenAwake { get; set; }

    string Clipboard { get; set; }

    /// <summary>Whether typed text is wanted, which brings up the system's input method.</summary>
    bool AcceptsText { get; set; }
}
