using Orvane.Desktop.Window;
using Orvane.Enums;

namespace Orvane.Desktop.Startup;

/// <summary>What the command line asks for.</summary>
/// <param name="DataPath">The full path of the data folder, which need not exist yet.</param>
/// <param name="Size">Null fits the window to the display.</param>
/// <param name="Link">The link that the game was opened with, if any.</param>
public sealed record LaunchOptions(GameType Edition, string DataPath, WindowSize? Size, Uri? Link, bool IsVerbose);
