using System.Reflection;
using SkiaSharp;

namespace Orvane.Engine.UI;

/// <summary>Takes the font files of Inter out of the package assembly that the build embeds.</summary>
internal static class InterFiles
{
    private static readonly Lazy<Assembly> Package = new(() =>
    {
        using var reader = new BinaryReader(typeof(InterFiles).Assembly.GetManifestResourceStream("fonts/inter")!);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    });

    public static SKTypeface Load(string weight)
    {
        // The resource is an index (its length, a version, a count, then path, offset and size) and then the files.
        using var reader = new BinaryReader(Package.Value.GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf")
                continue;

            reader.BaseStream.Position = filesStart + offset;
            using var file = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(file);
        }

        throw new InvalidDataException($"The font package has no Inter {weight}.");
    }
}
