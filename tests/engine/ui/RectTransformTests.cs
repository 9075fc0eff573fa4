/*
 * Checks how anchors, pivots and offsets turn into positions, and that results are current as soon
 * as a property is set. Apart from the tween test, which runs the clock, the values are read
 * without a frame in between. Canvas units equal screen pixels on Root, and world corners count
 * from the bottom left.
 */
using Orvane.Engine.UI;

namespace Orvane.Tests.Engine.UI;

public sealed class RectTransformTests : UiTest
{
    [Fact]
    public void A_child_follows_its_parents_size_and_pivot_at_once()
    {
        var parent = Box(400, 200);
        var inner = parent.CreateElement("Inner", RectTransform.Filling(new Insets(10, 20, 30, 40)));
        var badge = inner.CreateElement("Badge", RectTransform.At(Anchor.TopRight, new(-5, 0), new(50, 50))).Rect;
        AssertNear(Middle + new Vector2(165, 80), badge.ScreenCenter);

        parent.Rect.SizeDelta = new Vector2(600, 200);
        parent.Rect.Pivot = Anchor.BottomLeft;

        Assert.Equal(new Vector2(560, 140), inner.Rect.Size);
        // With its pivot at the bottom left the parent now spans 0 to 600 and 0 to 200 from the
        // middle. The inner right edge is 570, less 5 gives 565, and its top is 200 - 20 = 180.
        AssertNear(Middle + new Vector2(565, 180), badge.ScreenCenter);
    }

    [Fact]
    public void Moving_one_corner_leaves_the_other()
    {
        var rect = Root.CreateElement("Page").Rect;
        rect.Pivot = new Vector2(0.2f, 1);

        rect.OffsetMin = new Vector2(0, 120);
        rect.OffsetMax = new Vector2(-80, 0);

        // Corner 0 is the bottom left and corner 2 the top right. The off-centre pivot would
        // expose an offset setter that moves both.
        AssertNear(new Vector3(0, 120, 0), rect.WorldCorners()[0]);
        AssertNear(new Vector3(1000, 1920, 0), rect.WorldCorners()[2]);
    }

    [Fact]
    public void An_element_can_fly_to_one_on_a_canvas_of_another_scale()
    {
        var other = Scene.Create("Other", new RectTransform());
        other.Add(new Canvas());
        other.Add(new CanvasScaler { ReferenceResolution = new Vector2(540, 960) });
        var coin = other.CreateElement("Coin", RectTransform.At(Anchor.TopLeft, default, new(50, 50))).Rect;

        coin.Position = Box(10, 10, 100, 300).Rect.Position;

        // The other canvas has half the units, so its scale is 2. The target at pixel (640, 1260)
        // is (320, 630) there, which is 330 below the top and (50, 150) from the centre.
        AssertNear(new Vector2(320, -330), coin.AnchoredPosition);
        AssertNear(new Vector3(50, 150, 0), coin.LocalPosition);
    }

    [Fact]
    public void Tweens_of_the_two_axes_leave_each_other_alone()
    {
        var rect = Box(10, 10, 5, 5).Rect;

        rect.TweenAnchoredX(100, 1);
        rect.TweenAnchoredY(-40, 0.3f);
        Host.RunSeconds(1.1);

        Assert.Equal(new Vector2(100, -40), rect.AnchoredPosition);
    }

    /// <summary>
    /// The canvas has at least 1080 by 1920 units: a taller screen adds height, a wider one adds
    /// width.
    /// </summary>
    [Theory]
    [InlineData(9, 20, 1080, 2400)]
    [InlineData(9, 16, 1080, 1920)]
    [InlineData(3, 4, 1440, 1920)]
    public void The_design_size_fits_every_screen_from_the_moment_of_assembly(int across, int up, int width, int height)
    {
        using var host = new HeadlessHost(screen: Screen.ShapedLike(across, up));
        host.Load(scene =>
        {
            var page = scene.CreateCanvas("Canvas").CreateElement("Page").Rect;

            AssertNear(new Vector2(width, height), page.Size);
            AssertNear(new Vector3(host.World.Screen.Size, 0), page.WorldCorners()[2]);
        });
    }
}
