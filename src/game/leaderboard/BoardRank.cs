namespace Orvane.LeaderBoard;

/// <summary>The estimate of a place from how many there are and how far the best has come.</summary>
internal static class BoardRank
{
    /// <summary>Stands for the best score before a top ten has come.</summary>
    private const int UnknownBest = 1000;

    /// <param name="ahead">
    /// How many different others the last load found in the top ten and just above: outside the ten, the place lies
    /// below all of them.
    /// </param>
    /// <param name="topPlace">The place in the top ten, which is known exactly; 0 when not in it.</param>
    public static int Estimate(int count, int best, int score, int ahead, int topPlace)
    {
        if (topPlace > 0)
            return topPlace;

        int step = count / (best == 0 ? UnknownBest : best);
        long behind = (long)score * step;
        long rank = count - (behind == 0 ? 1 : behind);
        return (int)Math.Clamp(rank, ahead + 1L, int.MaxValue);
    }
}
