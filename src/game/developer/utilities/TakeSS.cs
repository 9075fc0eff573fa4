using System.Globalization;
using Orvane.Data;
using Orvane.Engine.Graphics;
using Orvane.Services;

/// <summary>
/// Names the pictures taken of the game, in a folder of their own beside the saves, so that none of them lands anywhere
/// else whatever the product is called.
/// </summary>
public sealed class TakeSS : Behaviour
{
    public const string FolderName = "ScreenShots";

    public int resWidth { get; set; }

    public int resHeight { get; set; }

    public Camera? cam { get; set; }

    public string imagePath { get; private set; } = "";

    /// <summary>A file in the pictures' folder, named after the product, the size and the local time.</summary>
    public string ScreenShotName(int width, int height)
    {
        string product = string.Join('_', World.Device.ProductName.Split(Path.GetInvalidFileNameChars()));
        string time = World.Time.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        return Path.Combine(imagePath, string.Create(
            CultureInfo.InvariantCulture, $"{product}_{width}x{height}_{time}.png"));
    }

    protected override void OnStart()
    {
        imagePath = Path.GetFullPath(Path.Combine(SaveFolder.Current.Path, "..", FolderName));
        try
        {
            Directory.CreateDirectory(imagePath);
        }
        catch (Exception error) when (error.IsFileError())
        {
        }

        (resWidth, resHeight) = (World.Screen.Width, World.Screen.Height);
        cam = World.Stage.MainCamera;
    }
}
