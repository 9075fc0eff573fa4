using System.Diagnostics.CodeAnalysis;

namespace Orvane.Services;

internal static class WebAddress
{
    /// <summary>Takes absolute HTTP and HTTPS addresses, and nothing else.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
