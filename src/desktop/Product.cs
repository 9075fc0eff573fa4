namespace Orvane.Desktop;

/// <summary>What the program calls itself, whichever edition it runs.</summary>
internal static class Product
{
    public const string Name = "Orvane";

    public static string Version { get; } = typeof(Product).Assembly.GetName().Version!.ToString(3);
}
