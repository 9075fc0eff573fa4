namespace Orvane.Content.Toys;

internal static class BlackToys
{
    public static IReadOnlyList<ToyDesign> All { get; } = [];
}
