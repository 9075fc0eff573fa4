namespace Orvane.Content.Toys;

internal static class BeigeToys
{
    public static IReadOnlyList<ToyDesign> All { get; } = [];
}
