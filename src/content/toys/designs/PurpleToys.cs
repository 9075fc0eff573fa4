namespace Orvane.Content.Toys;

internal static class PurpleToys
{
    public static IReadOnlyList<ToyDesign> All { get; } = [];
}
