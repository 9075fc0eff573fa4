namespace Orvane.Content.Toys;

internal static class GreyToys
{
    public static IReadOnlyList<ToyDesign> All { get; } = [];
}
