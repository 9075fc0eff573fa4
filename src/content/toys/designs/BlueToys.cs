namespace Orvane.Content.Toys;

internal static class BlueToys
{
    public static IReadOnlyList<ToyDesign> All { get; } = [];
}
