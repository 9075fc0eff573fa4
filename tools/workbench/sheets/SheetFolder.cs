namespace Orvane.Workbench.Sheets;

/// <summary>Where sheets go, and which of them were asked for.</summary>
internal sealed class SheetFolder(DirectoryInfo folder, string only)
{
    public bool Wants(string fileName) => fileName.StartsWith(only, StringComparison.Ordinal);

    public Stream Create(string fileName)
    {
        folder.Create();
        return File.Create(Path.Combine(folder.FullName, fileName));
    }
}
