namespace Orvane.Core;

public static class Tags
{
    public const string Toy = "Toy";

    /// <summary>A piece of a merged toy.</summary>
    public const string ToyPart = "ToyPart";

    public const string OpponentToy = "OpponentToy";

    /// <summary>The slot bar or the two-slot matcher, whichever the edition has.</summary>
    public const string Matcher = "Matcher";
}
