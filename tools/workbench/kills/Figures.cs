namespace Orvane.Workbench.Kills;

/// <summary>
/// What the kills came to: after how many the next run started, how many saves were refused, and how often a lower
/// level was found than had been reached. The last line of <c>workbench kills</c>.
/// </summary>
public sealed record Figures(int Kills, int Started, int Refused, int WentBack);
