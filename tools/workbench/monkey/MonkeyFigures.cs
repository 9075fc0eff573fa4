namespace Orvane.Workbench.Monkey;

/// <summary>What a monkey's run came to. The last line of <c>workbench monkey</c>.</summary>
public sealed record MonkeyFigures(int Frames, int Errors, int Stuck, int PopupsSeen, int PopupsTotal);
