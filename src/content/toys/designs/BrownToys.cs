namespace Orvane.Content.Toys;

internal static class BrownToys
{
    public static IReadOnlyList<ToyDesign> All { get; } = [];
}
