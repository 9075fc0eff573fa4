using System.Globalization;
using static System.FormattableString;

/// <summary>Numbers and times as the player sees them, the same on every machine.</summary>
public static class Converter
{
    private const int LastSuffix = 47;
    private const int Letters = 26;

    private static readonly string[] NamedSuffixes = ["", "K", "M", "B", "T"];

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>A counter's text: 999, 1.5K, 2M, and after T two letters. Below 1000 the format is not used.</summary>
    public static string NumberTextFormatter(double number, string format) =>
        number < 1000 ? number.ToString("F0", Culture) : WithSuffix(number, format);

    /// <summary>The same scale in single precision, with the format used for small numbers as well.</summary>
    public static string NumberTextFormatter_test(float number, string format) => WithSuffix(number, format);

    /// <summary>A countdown's text. From a day on the hours are always shown, and go on counting.</summary>
    /// <param name="time">In seconds; a time that has run out shows as zero.</param>
    public static string SecondToFormattedDate(long time, bool withHour)
    {
        time = Math.Max(time, 0);
        long hours = GetTotalHour(time);
        string minutes = Invariant($"{time / 60 % 60:00}:{time % 60:00}");
        return withHour || hours >= 24 ? Invariant($"{hours:00}:{minutes}") : minutes;
    }

    public static T GetTotalHour<T>(T time)
        where T : IBinaryInteger<T> => time / T.CreateChecked(3600);

    public static string FirstCharToUpper(string input)
    {
        ArgumentException.ThrowIfNullOrEmpty(input);
        return char.ToUpper(input[0], Culture) + input[1..].ToLower(Culture);
    }

    /// <summary>Turns "red_apple" into "Red Apple ", the last blank included.</summary>
    public static string SplitStringByChar(string input, char c) =>
        string.Concat(input.Split(c).Select(static part => FirstCharToUpper(part) + " "));

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without "0x" or "#".</summary>
    public static Color HexToColor(string hex)
    {
        string digits = hex.Replace("0x", "", StringComparison.Ordinal).Replace("#", "", StringComparison.Ordinal);
        return new Color(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 1);

        float Channel(int index) => byte.Parse(digits.AsSpan(2 * index, 2), NumberStyles.HexNumber, Culture) / 255f;
    }

    /// <summary>Rounds down or up to so many decimals.</summary>
    public static float RoundNumber(float number, bool isFloor, int afterDot)
    {
        float scale = MathF.Pow(10, afterDot);
        return (isFloor ? MathF.Floor(number * scale) : MathF.Ceiling(number * scale)) / scale;
    }

    private static string WithSuffix<T>(T number, string format)
        where T : IFloatingPoint<T>
    {
        var thousand = T.CreateChecked(1000);
        int divisions = 0;
        for (; number >= thousand && divisions < LastSuffix; divisions++)
            number /= thousand;
        return number.ToString(format, Culture) + Suffix(divisions);
    }

    private static string Suffix(int divisions)
    {
        if (divisions < NamedSuffixes.Length)
            return NamedSuffixes[divisions];

        var (first, second) = Math.DivRem(divisions - NamedSuffixes.Length, Letters);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }
}
