namespace Orvane.Content.Toys;

internal static class YellowToys
{
    public static IReadOnlyList<ToyDesign> All { get; } = [];
}
