/*
 * Defines the "sheet" command and runs every sheet writer in turn. Create declares the two options
 * and wraps them in a SheetFolder, which each writer asks whether a file is wanted before it makes
 * one. The writers don't depend on each other's output.
 */
using System.CommandLine;

namespace Orvane.Workbench.Sheets;

/// <summary>Writes everything that can be seen or heard into a folder, to be judged side by side.</summary>
internal static class SheetVerb
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var only = new Option<string>("--only")
        {
            Description = "Write only the files whose names start with this, such as \"pictures-flags\".",
            DefaultValueFactory = _ => "",
        };

        return Verb.Create(
            "sheet",
            "Write contact sheets of toys, props and pictures, and every sound.",
            [folder, only],
            parsed => Write(new SheetFolder(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(only))));
    }

    private static object Write(SheetFolder output)
    {
        MascotSheet.Write(output);
        WidgetSheet.Write(output);
        PropSheets.Write(output);
        LevelScreenSheets.Write(output);
        RescueSheets.Write(output);
        MenuScreenSheets.Write(output);
        // The last three writers run while this object is being filled, in the order of its
        // properties, and their counts become the command's result.
        return new
        {
            Toys = ToySheets.Write(output),
            Pictures = PictureSheets.Write(output),
            Sounds = SoundSheets.Write(output),
        };
    }
}
