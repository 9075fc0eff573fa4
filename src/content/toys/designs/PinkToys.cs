namespace Orvane.Content.Toys;

internal static class PinkToys
{
    public static IReadOnlyList<ToyDesign> All { get; } = [];
}
