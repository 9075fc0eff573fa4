namespace Orvane.Content.Toys;

internal static class GreenToys
{
    public static IReadOnlyList<ToyDesign> All { get; } = [];
}
