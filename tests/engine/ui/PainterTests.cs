/*
 * Checks the painter by the pixels it leaves, and by its own counts of rasterisations and kept
 * bytes. Most tests build elements under Root, paint one or more frames into a Viewer and sample
 * points given in canvas units from the middle, over a black background. One test paints straight
 * to a canvas of its own, to see that the caller's matrix and clip are respected.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.Particles;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using SkiaSharp;

namespace Orvane.Tests.Engine.UI;

public sealed class PainterTests : UiTest
{
    private const string RedSquare = "<rect width='60' height='60' fill='red'/>";

    private static readonly Sprite Red = Svg(RedSquare);

    /// <summary>
    /// The insets run left, top, right, bottom and match the red margins round the white patch: 20,
    /// 10, 20 and 30 of the 60 units.
    /// </summary>
    private static readonly Sprite Framed =
        Svg(RedSquare + "<rect x='20' y='10' width='20' height='20' fill='white'/>", new Insets(20, 10, 20, 30));

    [Fact]
    public void Nine_slices_keep_their_rim_and_leave_no_seam()
    {
        // The odd size and fractional offset put slice edges between pixels. The left edge is 0.3
        // - 200.5 = -200.2 and its rim ends at -180.2, so -186 is red and -176 white.
        var image = Box(401, 203, 0.3f, 0.7f).Add(new Image(Framed));
        using var viewer = new Viewer();
        Paint(viewer);

        Assert.All([viewer[-186, 0], viewer[186, 0], viewer[0, 96], viewer[0, -76]], Is(SKColors.Red));
        Assert.All([viewer[-176, 0], viewer[176, 0], viewer[0, 86], viewer[0, -66]], Is(SKColors.White));

        image.Rect.LocalScale = new Vector3(0.93f);
        Paint(viewer);
        // Red and white both have a full red channel, so any black showing through a seam along
        // this diagonal would lower it.
        Assert.All(Enumerable.Range(-180, 360), x => Assert.Equal(255, viewer[x, x / 2].Red));
    }

    /// <summary>
    /// The point is roughly the centre of the visible quarter: a strip from the left spans -100 to
    /// -50 with its centre at -75, within the tolerance of 6. The radial fills start at the top, so
    /// a quarter is one upper corner.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.FromLeft, -70, 0)]
    [InlineData(FillMethod.FromRight, 70, 0)]
    [InlineData(FillMethod.FromBottom, 0, -70)]
    [InlineData(FillMethod.FromTop, 0, 70)]
    [InlineData(FillMethod.Clockwise, 50, 50)]
    [InlineData(FillMethod.Anticlockwise, -50, 50)]
    public void A_filled_image_shows_its_share_and_clips_nothing_else(FillMethod method, int x, int y)
    {
        var image = Box(200, 200).Add(new Image(Red) { FillMethod = method, FillAmount = 0.25f });
        using var viewer = new Viewer();
        Paint(viewer);
        AssertNear(new Vector2(x, y), viewer.Inked().Center, within: 6);

        image.SceneObject.CreateElement("Cover").Add(new Image());
        Paint(viewer);
        // The opposite point lies where the parent's fill leaves nothing, so white there shows
        // that the child is not cut by it.
        Assert.Equal(SKColors.White, viewer[-x, -y]);
    }

    [Fact]
    public void Tint_and_the_alphas_of_groups_multiply()
    {
        Root.Add(new CanvasGroup { Alpha = 0.5f });
        var panel = Box(200, 200).Add(new CanvasGroup { Alpha = 0.8f }).SceneObject;
        panel.Add(new Image(Framed) { Color = new Color(1, 0.5f, 0, 0.5f) });
        Box(100, 100, x: 300).Add(new Image(Red) { IsGreyed = true });
        using var viewer = new Viewer();
        Paint(viewer);

        // The alphas give 0.5 * 0.8 * 0.5 = 0.2, and the sprite is white at its centre, so red is
        // 255 * 0.2 = 51 and green half of that.
        AssertNear(new Vector2(51, 25), new Vector2(viewer[0, 0].Red, viewer[0, 0].Green), within: 2);
        // This box is outside the panel, so only the root's 0.5 applies: red greys to about 76,
        // and half of that is 38.
        AssertNear(new Vector2(38, 38), new Vector2(viewer[300, 0].Red, viewer[300, 0].Blue), within: 2);
    }

    [Fact]
    public void Painting_keeps_to_the_targets_matrix_and_clip()
    {
        Root.Add(new Image());
        using var pixels = new SKBitmap(40, 40);
        using var target = new SKCanvas(pixels);
        using var painter = new UiPainter(null);
        target.Clear(SKColors.Black);
        target.ClipRect(new SKRect(0, 0, 40, 12));
        target.Translate(20, 4);

        painter.Paint(Root.Get<Canvas>(), target, new SKSizeI(9, 16));

        // The clip was set before the translation and ends at row 12. Painting starts at row 4, so
        // 8 of the 16 rows survive, each 9 pixels wide.
        Assert.Equal(9 * 8, pixels.Pixels.Count(pixel => pixel == SKColors.White));
        Assert.Equal(SKColors.White, pixels.GetPixel(20, 4));
        Assert.Equal(SKMatrix.CreateTranslation(20, 4), target.TotalMatrix);
    }

    [Fact]
    public void A_popup_that_scales_in_rasterises_each_picture_once()
    {
        var panel = Box(400, 400).Add(new Image(Framed)).SceneObject;
        panel.CreateElement("Icon", new Vector2(100, 100)).Add(new Image(Red));
        panel.CreateElement("Title").Add(new Label("Well done"));
        panel.Rect.LocalScale = new Vector3(0.001f);
        var tween = panel.Rect.TweenScale(1, 0.2f);
        using var viewer = new Viewer();

        while (tween.IsActive)
            Paint(viewer);

        // Frame, icon and title make three pictures. A higher count would mean that the changing
        // scale had made the painter rasterise again.
        Assert.Equal(3, viewer.Painter.Rasterisations);
    }

    [Fact]
    public void Images_stay_within_the_budget_and_old_texts_are_let_go()
    {
        using var viewer = new Viewer(budget: 100_000);
        for (int i = 0; i < 10; i++)
        {
            var label = Box(200, 100).Add(new Label("100"));
            Paint(viewer);
            label.Text = "101";
            label.SceneObject.Destroy();
            Paint(viewer);
        }

        Assert.InRange(viewer.Painter.KeptBytes, 1, 10_000);

        // Ten different widths keep the images from sharing one size. At half scale they cover
        // 95,500 pixels, or 382,000 bytes at four bytes each, far over the budget, yet the centre
        // must still be drawn.
        for (int i = 0; i < 10; i++)
            Box(200 - 2 * i, 200).Add(new Image(Red));
        Paint(viewer);
        Assert.InRange(viewer.Painter.KeptBytes, 1, 100_000);
        Assert.Equal(SKColors.Red, viewer[0, 0]);
    }

    [Fact]
    public void Particles_on_an_element_are_drawn_there_and_not_on_the_stage()
    {
        var confetti = Box(10, 10, 200, 300);
        confetti.Add(new ParticleSystem(new ParticleEffect { Sprite = Red, Burst = 1, Size = 40, Angle = 0 }));
        confetti.Add(new ParticleGraphic());
        using var viewer = new Viewer();
        Paint(viewer);

        // The single particle, 40 wide, is centred on the element at (200, 300) and reaches beyond
        // its 10 units, so the element's size does not clip it.
        Assert.Equal(new Rect(180, 280, 40, 40), viewer.Inked());
        Assert.Empty(World.Stage.ParticleSystems);
    }

    [Fact]
    public void A_frame_at_rest_allocates_nothing()
    {
        var list = Box(600, 600).Add(new Mask { CornerRadius = 20 }).SceneObject;
        var content = list.CreateElement("Content", RectTransform.HangingFromTop());
        content.Add(new ColumnLayout { FitsHeight = true });
        list.Add(new ScrollView { Content = content.Rect });
        for (int i = 0; i < 20; i++)
        {
            var row = content.CreateElement("Row", new Vector2(500, 100));
            row.Add(new Image(Framed) { Color = Color.Grey, FillAmount = 0.5f, FillMethod = (FillMethod)(i % 6) });
            row.Add(new Label("<link=a>Row</link>") { FitsHeight = true, OutlineWidth = 2 });
        }

        using var viewer = new Viewer();
        // The delegate is made once, before the measurement, since creating it inside would count
        // as an allocation. The three frames that follow let caches fill first.
        Action paint = () => viewer.Paint(World);
        Host.MovePointer(Middle);
        for (int i = 0; i < 3; i++)
            World.RunFrame(paint);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFrame(paint);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Action<SKColor> Is(SKColor expected) => actual => Assert.Equal(expected, actual);
}
