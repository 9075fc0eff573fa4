namespace Orvane.Content.Toys;

internal static class Biscuits
{
    public static IReadOnlyList<ToyDesign> All { get; } = [];
}
