namespace Orvane.Content.Sound;

/// <summary>
/// Reads the notation of the tunes. A bar ends with "|" and is shared equally by the symbols in it; "-" holds the
/// symbol before, even across a bar line, and "." is a rest.
/// </summary>
internal static class Staff
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public static int CountBars(string text) => text.Split('|', Tidy).Length;

    /// <returns>Each symbol, with the quavers at which it starts and ends.</returns>
    public static List<(string Symbol, int Start, int End)> Read(string text, int quaversPerBar)
    {
        List<(string Symbol, int Start, int End)> read = [];
        int quaver = 0;
        foreach (string bar in text.Split('|', Tidy))
        {
            string[] symbols = bar.Split(' ', Tidy);
            if (quaversPerBar % symbols.Length != 0)
                throw new FormatException($"The bar \"{bar}\" does not divide into {quaversPerBar} quavers.");

            foreach (string symbol in symbols)
            {
                int end = quaver + quaversPerBar / symbols.Length;
                if (symbol == "-")
                    read[^1] = read[^1] with { End = end };
                else
                    read.Add((symbol, quaver, end));
                quaver = end;
            }
        }

        read.RemoveAll(entry => entry.Symbol == ".");
        return read;
    }
}
