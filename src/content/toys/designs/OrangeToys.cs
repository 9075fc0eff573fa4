namespace Orvane.Content.Toys;

internal static class OrangeToys
{
    public static IReadOnlyList<ToyDesign> All { get; } = [];
}
