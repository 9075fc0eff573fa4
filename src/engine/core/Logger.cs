namespace Orvane.Engine;

/// <summary>The log of one world.</summary>
public sealed class Logger(Action<LogEntry> sink)
{
    /// <summary>The game's switch.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The host's switch: keeps the log on whatever the game asks.</summary>
    public bool Verbose { get; set; }

    public void Write(LogLevel level, string message)
    {
        if (Enabled || Verbose)
            sink(new LogEntry(level, message));
    }
}
