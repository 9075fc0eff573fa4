/*
 * Checks where layout behaviours and fitting helpers put elements on screens of given size, safe
 * area and density. The tests share no state: each makes its own headless host or needs none.
 * Adapted serves the tests of a single behaviour by loading it on an element of a fresh canvas and
 * handing back the element's rectangle.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Helpers.UI;
using Orvane.UI;
using static Orvane.Engine.DeviceOrientation;

namespace Orvane.Tests.Foundation;

public sealed class LayoutBehaviourTests
{
    [Fact]
    public void Content_and_top_bar_keep_clear_of_cut_outs()
    {
        // The area is measured from the bottom: 50 of 1000 pixels are kept free there and 75 at
        // the top, so the anchors are 50 / 1000 = 0.05 and 925 / 1000 = 0.925.
        var notched = new Screen(500, 1000) { SafeArea = new Rect(0, 50, 500, 875) };

        var safe = Adapted(notched, new SafeArea());
        Assert.Equal((new Vector2(0, 0.05f), new Vector2(1, 0.925f)), (safe.AnchorMin, safe.AnchorMax));
        Assert.Equal(new Vector2(0, -240), Adapted(notched, new TopRowSafeAreaAdapter()).AnchoredPosition);
    }

    /// <summary>
    /// At equal height, 432 is 0.8 of 540, and the element shrinks from 1000 to 800. The wider 720
    /// leaves it at 1000.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1000)]
    [InlineData(720, 960, 1000)]
    [InlineData(432, 960, 800)]
    public void An_element_narrows_with_the_screen_and_never_widens(int width, int height, float elementWidth) =>
        Assert.Equal(
            new Vector2(elementWidth, 0), Adapted(new Screen(width, height), new UIElementResizer()).SizeDelta);

    /// <summary>
    /// The margin does not grow evenly with the density: at a height of 1920 it is 60 for 160 dpi,
    /// but 120 for both 240 and 400.
    /// </summary>
    [Theory]
    [InlineData(160, 1920, 60)]
    [InlineData(240, 1920, 120)]
    [InlineData(400, 1920, 120)]
    [InlineData(320, 960, 240)]
    public void Content_ends_above_the_banner(float dpi, int height, float bottom) =>
        Assert.Equal(
            new Vector2(0, bottom),
            Adapted(new Screen(540, height) { Dpi = dpi }, new BannerAreaController()).OffsetMin);

    [Fact]
    public void Turning_the_device_is_reported_once_and_laying_it_flat_is_not()
    {
        using var host = new HeadlessHost();
        host.Load(scene => scene.Create("Watcher").Add(new OrientationController()));
        List<DeviceOrientation> heard = [];
        OrientationController.OnOrientationChange += heard.Add;

        // Portrait after lying flat does not count as a turn, so only the last position is
        // reported.
        foreach (var held in new[] { FaceUp, Portrait, LandscapeLeft })
        {
            host.World.Screen.Orientation = held;
            host.RunSeconds(1.1);
        }

        Assert.Equal([LandscapeLeft], heard);
    }

    [Fact]
    public void Rectangle_helpers_change_only_what_they_are_given()
    {
        var rect = RectTransform.Filling(new Insets(5));

        rect.SetOffset(top: 30);
        // Top and right offsets are stored as negative numbers, so a top of 30 becomes -30 while
        // the other sides keep their 5.
        Assert.Equal((new Vector2(5, 5), new Vector2(-5, -30)), (rect.OffsetMin, rect.OffsetMax));

        rect.SetSize(width: 70);
        rect.SetScale(heightScale: 2);
        // The rectangle has no parent to stretch in, so its height is just the difference of its
        // offsets: -30 - 5 = -35.
        Assert.Equal((70, -35, new Vector3(1, 2, 1)), (rect.GetWidth(), rect.GetHeight(), rect.LocalScale));
    }

    [Fact]
    public void Objects_are_fitted_to_the_view_and_found_on_a_canvas()
    {
        using var host = new HeadlessHost(screen: new Screen(540, 960));
        var scene = host.Load(static _ => { });
        var camera = scene.Create("Camera", new Transform { LocalPosition = new Vector3(0, 0, -10) }).Add(new Camera());
        var sprite = scene.Create("Backdrop").Add(new SpriteRenderer(Sprite.FromSvg("backdrop", static () => "")));
        var canvas = scene.CreateCanvas("Hud");

        GameObjectFitter.FitToFullScreen(sprite.Transform);
        Assert.Equal(new Vector3(9, 16, 0), sprite.Transform.LocalScale);

        // The view of 540 by 960 pixels is 9 by 16 units, 60 pixels to a unit, so 270 by 240
        // pixels become 4.5 by 4.
        SpriteFitter.FitSpriteToScreen(sprite, camera, 0.5f, 0.25f, new Vector2(270, 240), false, autoHeight: true);
        Assert.Equal(new Vector3(4.5f, 4, 1), sprite.Transform.LocalScale);
        Assert.Equal(new Vector3(0.5f, 0.25f, 10), sprite.Transform.LocalPosition);

        // Pixels count from the lower left corner and the world from the centre: (4.5 + 4.5) * 60
        // = 540 and (4 + 8) * 60 = 720. The depth is dropped.
        Assert.Equal(new Vector3(540, 720, 0), canvas.Get<Canvas>().WorldToUISpace(new Vector3(4.5f, 4, 3)));
        Assert.Equal(new Rect(0, 0, 540, 960), canvas.Rect.RectTransformToScreenSpace());
    }

    /// <summary>
    /// Content of 1400 in a view of 400 can scroll by 1000, and 1 is the top. An entry 250 above
    /// the middle gives 0.5 + 250 / 1000 = 0.75. One 650 below would give -0.15 and is held at 0,
    /// and content that just fits gives 1.
    /// </summary>
    [Theory]
    [InlineData(1400, 250, 0.75f)]
    [InlineData(1400, -650, 0)]
    [InlineData(400, 0, 1)]
    public void A_list_knows_the_position_that_centres_an_entry(float contentHeight, float entryY, float position)
    {
        using var host = new HeadlessHost(screen: new Screen(540, 960));
        var view = host.Load(scene => scene.CreateCanvas("Screen")).Roots[0].CreateElement("List", new Vector2(400));
        var content = view.CreateElement("Content", new Vector2(400, contentHeight));
        var entry = content.CreateElement("Entry", new Vector2(100), new Vector2(0, entryY));
        var list = view.Add(new ScrollView { Content = content.Rect });
        // None of the expected answers, so handing back the present position would fail.
        list.VerticalNormalizedPosition = 0.2f;

        Assert.Equal(position, list.ScrollToCenter(entry.Rect, axis: 1), tolerance: 1e-4f);
    }

    /// <summary>An element that filled the screen, once the behaviour has had its way with it.</summary>
    private static RectTransform Adapted(Screen screen, Behaviour behaviour)
    {
        // The host is gone when the method returns; callers only read values from the rectangle.
        using var host = new HeadlessHost(screen: screen);
        host.Load(scene => scene.CreateCanvas("Screen").CreateElement("Element").Add(behaviour));
        return behaviour.Rect;
    }
}
