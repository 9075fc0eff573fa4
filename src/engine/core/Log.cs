namespace Orvane.Engine;

/// <summary>Writes to the log of the current world. Main thread only.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Logger.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Logger.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Logger.Write(LogLevel.Error, message);
}
