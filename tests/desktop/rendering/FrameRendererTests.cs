/*
 * Draws small scenes off screen and reads single pixels to check facing, shadows, outlines,
 * blending, particles, drawing order and side bars. Tests start from the ground and overhead
 * camera of the base class and add tiles at chosen heights. Seen runs a frame and draws anew on
 * each call, so a change made between two calls shows in the second. Sharing one collection keeps
 * the classes that use the view from running at the same time.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.Particles;
using Orvane.Engine.UI;

namespace Orvane.Tests.Desktop;

[Collection(nameof(SharedView))]
public sealed class FrameRendererTests(SharedView shared) : RenderingTest(shared)
{
    private static readonly Sprite RedOverBlue = Sprite.FromSvg("flag", static () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
          <path d="M0 0h8v4H0z" fill="#E03020"/><path d="M0 4h8v4H0z" fill="#2050E0"/>
        </svg>
        """);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_surface_is_seen_in_its_own_colour_where_the_camera_says_and_from_outside_only(bool isOrthographic)
    {
        Camera.IsOrthographic = isOrthographic;
        var tile = AddTile(Red, new Vector3(3, 5, 4), size: 1);
        // Turns the viewport's 0 to 1 into the ground units that Seen expects, so 0.75 becomes 4.
        // In perspective a raised tile does not appear over its own x and z.
        var place = Camera.WorldToViewport(tile.Transform.Position) * 16 - new Vector3(8);
        AssertColor(Red, Seen(place.X, place.Y));

        // Mirroring reverses the winding of the triangles, yet the same side must stay visible.
        tile.Transform.LocalScale = new Vector3(-1, 1, 1);
        AssertColor(Red, Seen(place.X, place.Y));

        tile.Transform.Rotate(Vector3.UnitX, 180);
        AssertColor(Sand, Seen(place.X, place.Y));
    }

    [Fact]
    public void A_cool_shadow_falls_to_the_lower_right()
    {
        var tile = AddTile(Red, new Vector3(0, 6, 0));
        // The tile ends one unit from the centre, so this point shows bare ground in shadow. Cool
        // means that blue keeps a larger share of its brightness than red.
        var shade = Seen(2.2f, -2);
        Assert.InRange(shade.Red, 80, 150);
        Assert.True(shade.Blue / Sand.B > shade.Red / Sand.R);
        AssertColor(Sand, Seen(-2.2f, 2));

        tile.CastsShadow = false;
        AssertColor(Sand, Seen(2.2f, -2));
    }

    [Fact]
    public void An_outline_runs_round_the_silhouette_unless_something_is_in_front()
    {
        // Six times the usual width comes to 0.35 units.
        var tile = AddTile(Red, new Vector3(0, 1, 0));
        var outline = tile.SceneObject.Add(new Outline { Color = Gold, Width = 6 });
        // The outline reaches from 1 to 1.35. This tile lies higher and starts at x = 1, so it
        // hides the outline at 1.25 on the right.
        AddTile(Green, new Vector3(2, 2, 0));

        AssertColor(Red, Seen(-0.9f, 0));
        AssertColor(Gold, Seen(-1.25f, 0));
        AssertColor(Gold, Seen(0, 1.25f));
        AssertColor(Sand, Seen(-1.45f, 0));
        AssertColor(Green, Seen(1.25f, 0));

        outline.Enabled = false;
        AssertColor(Sand, Seen(-1.25f, 0));
    }

    [Fact]
    public void Textures_stand_upright_and_transparent_things_are_blended_far_to_near()
    {
        Ground.Material = new Material { Texture = RedOverBlue, IsUnlit = true };
        // Gold is higher but added first, so blending in the order of creation would give the
        // wrong colour. Green must go over the red half first, then gold.
        foreach (var (color, height) in new[] { (Gold, 2), (Green, 1) })
        {
            AddTile(color, new Vector3(0, height, 4)).Material =
                new Material { Color = color with { A = 0.5f }, IsUnlit = true, IsTransparent = true };
        }

        AssertColor(Blue, Seen(0, -4));
        AssertColor(Color.Lerp(Color.Lerp(Red, Green, 0.5f), Gold, 0.5f), Seen(0, 4));
    }

    [Theory]
    [InlineData(false, 0xE03020)]
    [InlineData(true, 0xFFE4B6)]
    public void Particles_cover_or_brighten_even_what_is_in_front_of_them(bool glows, int expected)
    {
        var effect = new ParticleEffect { Sprite = RedOverBlue, Burst = 1, Angle = 90, Glows = glows };
        var source = Scene.Create("Effect");
        // The effect lies below the ground and must be seen all the same. The quarter turn brings
        // the red half to the left, where the pixel is read. Glowing adds it to the sand: C8+E0
        // stops at FF, B4+30 is E4 and 96+20 is B6.
        source.Transform.Position = new Vector3(3, -2, 0);
        source.Transform.LocalScale = new Vector3(4);
        source.Add(new ParticleSystem(effect));

        AssertColor(Color.Rgb(expected), Seen(1.5f, 0));
    }

    [Fact]
    public void Cameras_and_canvases_lie_in_one_order_and_each_camera_sees_its_own_layers()
    {
        var showcase = new Layer(5);
        AddTile(Red, Vector3.UnitY).SceneObject.Layer = showcase;
        Camera.VisibleLayers = LayerMask.All.Without(showcase);
        // The popup's order of 5 lies between the main camera and this one, so red covers blue
        // until the popup is raised to 20.
        var overlay = AddCamera(new Camera { Order = 10, VisibleLayers = showcase });
        var popup = Scene.CreateCanvas("Popup", order: 5);
        popup.CreateElement("Panel", new Vector2(500), new Vector2(0, 100)).Add(new Image { Color = Blue });

        AssertColor(Red, Seen(0, 0));
        AssertColor(Blue, Seen(0, 2.5f));
        AssertColor(Sand, Seen(0, -2.5f));

        popup.Get<Canvas>().Order = 20;
        AssertColor(Blue, Seen(0, 0));

        popup.IsActive = overlay.Enabled = false;
        AssertColor(Sand, Seen(0, 0));
    }

    [Fact]
    public void A_wide_window_has_dark_bars_that_no_canvas_spills_onto()
    {
        Scene.CreateCanvas("Hud").CreateElement("Band", new Vector2(9000, 200)).Add(new Image { Color = Blue });
        using var picture = Capture(300, 100);

        // The square play area takes columns 100 to 199 of the 300. Row 5 lies above the band and
        // shows the ground.
        AssertColor(Blue, picture.GetPixel(100, 50));
        AssertColor(Sand, picture.GetPixel(199, 5));
        Assert.All([picture.GetPixel(99, 50), picture.GetPixel(200, 5)], bar => Assert.InRange(bar.Blue, 0, 40));
    }
}
