namespace Orvane.Content.Toys;

internal static class LightBrownToys
{
    public static IReadOnlyList<ToyDesign> All { get; } = [];
}
