namespace Orvane.Workbench.Play;

/// <summary>What a bot's run came to. The last line of <c>workbench play</c>.</summary>
public sealed record Tally(int Won, int Lost, int Level, int Errors);
