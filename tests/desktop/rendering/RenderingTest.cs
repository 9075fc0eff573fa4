/*
 * Builds the scene that the rendering tests share and gives them tiles, captures and colour
 * checks. The constructor loads an empty scene, then adds the camera and the ground. Tests change
 * that scene and call Seen or Capture, which run a frame before drawing, so that the picture
 * includes the changes. The host belongs to one test, while the view is borrowed from the shared
 * fixture and outlives it.
 */
using Orvane.Desktop.Rendering;
using Orvane.Engine.Graphics;
using SkiaSharp;

namespace Orvane.Tests.Desktop;

/// <summary>A square screen, and a camera looking straight down on 16 by 16 units of ground, +z upward.</summary>
public abstract class RenderingTest : IDisposable
{
    protected const int Pixels = 320;

    protected static readonly Color Red = Color.Rgb(0xE03020);
    protected static readonly Color Green = Color.Rgb(0x30C040);
    protected static readonly Color Blue = Color.Rgb(0x2050E0);
    protected static readonly Color Gold = Color.Rgb(0xE6B300);
    protected static readonly Color Sand = Color.Rgb(0xC8B496);

    protected RenderingTest(SharedView shared)
    {
        View = shared.View;
        Scene = Host.Load(static _ => { });
        Camera = AddCamera(new Camera { Background = Color.Black });
        Ground = AddTile(Sand, Vector3.Zero, size: 16);
    }

    protected OffscreenView View { get; }

    /// <summary>
    /// Made by an initializer, which runs before the constructor's body, where the scene is loaded
    /// from it.
    /// </summary>
    protected HeadlessHost Host { get; } = new(screen: Screen.ShapedLike(1, 1));

    protected Scene Scene { get; }

    protected Camera Camera { get; }

    protected MeshRenderer Ground { get; }

    public void Dispose()
    {
        // Only the host goes; disposing of the view here would break the tests that come after.
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertColor(Color expected, SKColor actual)
    {
        var difference = new Vector3(expected.R, expected.G, expected.B) * 255
            - new Vector3(actual.Red, actual.Green, actual.Blue);
        // The distance is taken over red, green and blue in steps of 0 to 255, and alpha is
        // ignored. One channel may be off by 9 if the others match.
        Assert.True(difference.Length() < 10, $"Expected {expected}, but got {actual}.");
    }

    protected Camera AddCamera(Camera camera)
    {
        Scene.Create("Camera").Add(camera);
        camera.Transform.Position = new Vector3(0, 20, 0);
        // A quarter turn about x points the camera straight down; the same turn makes a tile face
        // up towards it.
        camera.Transform.EulerAngles = new Vector3(90, 0, 0);
        return camera;
    }

    /// <summary>A level square that faces up.</summary>
    protected MeshRenderer AddTile(Color color, Vector3 position, float size = 2)
    {
        // Each tile has a mesh of its own, so reshaping one leaves the others and the shared quad
        // alone.
        var mesh = new Mesh(Mesh.Quad.Vertices.ToArray(), Mesh.Quad.Indices.ToArray());
        var tile = Scene.Create("Tile").Add(new MeshRenderer { Mesh = mesh, Material = { Color = color } });
        tile.Transform.Position = position;
        tile.Transform.EulerAngles = new Vector3(90, 0, 0);
        tile.Transform.LocalScale = new Vector3(size);
        return tile;
    }

    protected SKBitmap Capture(int width = Pixels, int height = Pixels)
    {
        Host.RunFrame();
        using var image = View.Capture(Host.World, width, height);
        // The caller owns the bitmap and has to dispose of it.
        return SKBitmap.FromImage(image);
    }

    /// <summary>Runs a frame and gives the colour seen over a point of the ground.</summary>
    protected SKColor Seen(float x, float z)
    {
        using var picture = Capture();
        // A unit is 20 pixels wide, and z is subtracted because rows count downward: (1.5, 0) is
        // read at pixel (190, 160).
        return picture.GetPixel((int)((8 + x) / 16 * Pixels), (int)((8 - z) / 16 * Pixels));
    }
}
