using Orvane.Toys;

namespace Orvane.Content.Toys;

/// <summary>Every kind of toy that there is a model of.</summary>
public static class ToyDesigns
{
    /// <summary>The kinds of ordinary boards, in the order in which each colour's open.</summary>
    public static IReadOnlyList<(ToyTypeGroup Group, IReadOnlyList<ToyDesign> Designs)> ByColour { get; } =
    [
        (ToyTypeGroup.Red, RedToys.All),
        (ToyTypeGroup.Green, GreenToys.All),
        (ToyTypeGroup.Brown, BrownToys.All),
        (ToyTypeGroup.Black, BlackToys.All),
        (ToyTypeGroup.LightBrown, LightBrownToys.All),
        (ToyTypeGroup.Grey, GreyToys.All),
        (ToyTypeGroup.Orange, OrangeToys.All),
        (ToyTypeGroup.Blue, BlueToys.All),
        (ToyTypeGroup.Yellow, YellowToys.All),
        (ToyTypeGroup.Purple, PurpleToys.All),
        (ToyTypeGroup.Beige, BeigeToys.All),
        (ToyTypeGroup.Pink, PinkToys.All),
    ];

    public static IReadOnlyList<ToyDesign> CutBiscuits => Biscuits.All;

    public static ToyDesign Gold => GoldPiece.Design;

    public static IEnumerable<ToyDesign> All =>
        [.. ByColour.SelectMany(colour => colour.Designs), .. CutBiscuits, Gold];
}
