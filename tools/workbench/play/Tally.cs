namespace Orvane.Workbench.Play;

/// <summary>What a bot's run came to. The last line of <c>workbench play</c>.</summary>
public sealed record Tally(int Won, int Lost, int Level, int Errors)
{
    /// <summary>
    /// The share of the levels played that were won, to three places. The bot declines every rescue, so each win is one
    /// without.
    /// </summary>
    public double WonWithoutRescue => Won + Lost == 0 ? 0 : Math.Round((double)Won / (Won + Lost), 3);
}
