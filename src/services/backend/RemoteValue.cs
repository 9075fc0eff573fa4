using System.Globalization;

namespace Orvane.Services;

/// <summary>One remote value as text, read in the type that its key is meant to have.</summary>
/// <param name="IsDefined">False when neither the server nor the defaults have the key; its text is then empty.</param>
public readonly record struct RemoteValue(string Text, bool IsDefined)
{
    private static readonly string[] TrueTexts = ["1", "true", "t", "yes", "y", "on"];
    private static readonly string[] FalseTexts = ["0", "false", "f", "no", "n", "off", ""];

    public string StringValue => Text;

    /// <exception cref="FormatException">The text is not one of the texts for true or false.</exception>
    public bool BooleanValue
    {
        get
        {
            if (TrueTexts.Contains(Text, StringComparer.Ordinal))
                return true;

            return FalseTexts.Contains(Text, StringComparer.Ordinal)
                ? false
                : throw new FormatException($"\"{Text}\" is not a boolean.");
        }
    }

    /// <exception cref="FormatException">The text is not a whole number of 64 bits.</exception>
    public long LongValue => long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value)
        ? value
        : throw new FormatException($"\"{Text}\" is not a whole number.");

    /// <exception cref="FormatException">The text is not a number.</exception>
    public double DoubleValue =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            ? value
            : throw new FormatException($"\"{Text}\" is not a number.");
}
