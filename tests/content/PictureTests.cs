/*
 * Rasterises the pictures folder by folder and checks both their pixels and their markup.
 */
using Orvane.Content.Art;
using SkiaSharp;

namespace Orvane.Tests.Content;

public sealed class PictureTests
{
    /// <summary>
    /// Each folder is a case of its own, so a failure names the folder.
    /// </summary>
    public static TheoryData<string> Folders => [.. Pictures.Paths.Select(FolderOf).Distinct()];

    [Theory]
    [MemberData(nameof(Folders))]
    public void Every_picture_loads_shows_something_and_needs_nothing_from_outside(string folder) =>
        Assert.All(Pictures.Paths.Where(path => FolderOf(path) == folder), path =>
        {
            using var image = Pictures.Get(path).Rasterise(48, 48);
            using var bitmap = SKBitmap.FromImage(image);

            // A picture that parses but draws nothing, or only faint pixels, fails here.
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 30);
            // An href may only start with #, which points within the same picture.
            Assert.DoesNotMatch("<text|<image|href=\"[^#]", Pictures.Markup(path));
        });

    private static string FolderOf(string path) => path[..path.LastIndexOf('/')];
}
