/*
 * Builds the biscuits from flat outlines, with one recipe for all: two baked halves with icing and
 * pearls, and cream between them. The outlines are made along with the list, but the solids only
 * when a design's model is first asked for.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;

namespace Orvane.Content.Toys;

/// <summary>
/// Sandwich biscuits, alike on both faces. They share a board, so each has its own icing as well as its shape.
/// </summary>
internal static class Biscuits
{
    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        Cut("round", Smooth(Around(8, _ => 0.9)), icing: 0xE8323C, size: 1.25),
        Cut("triangle", Polygon(3, 1.15, rounding: 0.1), icing: 0x5CCB3F, size: 1.4),
        Cut("square", Angular(0.08, (0.8, 0.8), (-0.8, 0.8), (-0.8, -0.8), (0.8, -0.8)), icing: 0x6B3A20, size: 1.2),
        Cut("star", Star(5, 1.15, 0.58, rounding: 0.06), icing: 0xFFFBEF, size: 1.45),
        Cut("heart", Angular(0.4, Heart), icing: 0xFF7DB3, size: 1.35),
        Cut("hexagon", Polygon(6, 1, rounding: 0.05), icing: 0x9A5BE8, size: 1.35),
        Cut("diamond", Star(2, 1.25, 0.72, rounding: 0.06), icing: 0x3FB0FF, size: 1.55),
        Cut("cross", Angular(0.06, Cross), icing: 0xFF7F1F, size: 1.35),
    ];

    /// <summary>
    /// A property and not a field: the list above is initialized first and would find a field
    /// declared here still null.
    /// </summary>
    private static Knot[] Heart =>
        [(0, -1.2), (1.1, 0.15), (0.85, 0.85), (0.25, 0.85), (0, 0.3), (-0.25, 0.85), (-0.85, 0.85), (-1.1, 0.15)];

    private static Knot[] Cross =>
    [
        (0.36, 0.36), (0.36, 1), (-0.36, 1), (-0.36, 0.36), (-1, 0.36), (-1, -0.36),
        (-0.36, -0.36), (-0.36, -1), (0.36, -1), (0.36, -0.36), (1, -0.36), (1, 0.36),
    ];

    private static ToyDesign Cut(string shape, Line outline, int icing, double size) =>
        new($"{shape}-biscuit", Stuff.Crunchy, () =>
        {
            var baked = Slab(outline, 0.28, bevel: 0.13).Paint(Matte(0xF2B95F)).Shade(0xCE7F2E, p => 1 + p.Z * 7);
            var iced = Slab(outline, 0.2, bevel: 0.09).Scaled(0.62, 0.62, 0.6).At(0, 0, -0.14).Paint(icing);
            var pearls = Features.Spot(0.065).At(0, 0.2, -0.2).Spokes(3).Paint(Matte(0xF9DFA8));
            // The baked slab now spans z from -0.34 to -0.06 and the cream from -0.1 to 0.1, so
            // they overlap by 0.04 and leave no gap. The back half is this one mirrored in z, so a
            // change here shows on both faces.
            var half = (baked + iced + pearls).At(0, 0, -0.2);
            var cream = Slab(outline, 0.2, bevel: 0.1).Paint(0xFFF6E3).Detailed(0.5);
            return new Figure(half, cream, half.Scaled(1, 1, -1)) { Turn = 20, Above = 20, Size = size };
        });
}
