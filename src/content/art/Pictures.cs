using System.Collections.Concurrent;
using System.Reflection;
using Orvane.Engine.Graphics;

namespace Orvane.Content.Art;

/// <summary>The SVG files under <c>art/</c>, by their path without the extension, such as "icons/gold".</summary>
public static class Pictures
{
    private const string Prefix = "art/";

    private static readonly Assembly Home = typeof(Pictures).Assembly;
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    public static IReadOnlyList<string> Paths { get; } =
    [
        .. Home.GetManifestResourceNames()
            .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
            .Select(name => name[Prefix.Length..])
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The one sprite of a file. A path that names no file fails here, not when it is first drawn.</summary>
    public static Sprite Get(string path) => Sprites.GetOrAdd(path, static path => Paths.Contains(path)
        ? Sprite.FromSvg(path, () => Markup(path))
        : throw new ArgumentException($"There is no picture \"{path}\".", nameof(path)));

    public static string Markup(string path)
    {
        using var reader = new StreamReader(
            Home.GetManifestResourceStream(Prefix + path) ?? throw new FileNotFoundException(null, Prefix + path));
        return reader.ReadToEnd();
    }
}
