/*
 * Tests small scene helpers, each in a headless host of its own: the frame time label, curves,
 * pointer lookup, material swapping, self-removing effects, timed scaling and spinning, and
 * picture names. A test builds its objects inside the load callback, keeps them in locals, and
 * then moves time or the pointer through the host. Expected numbers follow from the sizes,
 * durations and angles set up in the test, with ranges where the result depends on frame steps or
 * chance. Routines from static helpers need a behaviour to run on, which the empty Runner
 * supplies.
 */
using System.Globalization;
using Orvane.Content.Art;
using Orvane.Data;
using Orvane.Engine.Graphics;
using Orvane.Engine.Particles;
using Orvane.Engine.UI;
using Orvane.Helpers;
using Orvane.Services;

namespace Orvane.Tests.Developer;

public sealed class SceneToolTests
{
    [Fact]
    public void The_frame_time_shows_in_bold_green_at_the_top_left_sized_by_the_screen()
    {
        using var host = new HeadlessHost(screen: new Screen(1350, 2400));
        FPSDisplay display = null!;
        host.Load(scene => display = scene.Create("FPS").Add(new FPSDisplay()));
        host.RunSeconds(5);

        var label = display.Label;
        // At sixty frames a second one frame takes 1000 / 60 = 16.7 ms.
        Assert.Equal("16.7 ms (60 fps)", label.Text);
        // Both sizes follow the screen height of 2400: 0.02 of it is 48 for the label and 0.03 is
        // 72 for the font.
        Assert.Equal((48f, 72f), (label.Rect.Size.Y, label.FontSize));
        // Corner 1 is the top left one. With y growing upward it lies at x 0 and y 2400, and the
        // label spans the full width of 1350.
        Assert.Equal((new Vector2(0, 2400), 1350f), (label.Rect.WorldCorners()[1].AsVector2(), label.Rect.Size.X));
        Assert.Equal((Anchor.TopLeft, true, new Color(0, 1, 0, 1)), (label.Alignment, label.IsBold, label.Color));
    }

    [Fact]
    public void Curves_pass_through_their_points_and_a_drawn_one_ends_at_the_last()
    {
        using var host = new HeadlessHost();
        Bezier first = null!, second = null!;
        host.Load(scene =>
        {
            first = scene.Create("First").Add(new Bezier());
            second = scene.Create("Second").Add(new Bezier());
        });
        var (p0, p1, p2) = (Vector3.Zero, new Vector3(1, 2, 0), new Vector3(2, 0, 0));

        // Adding a second curve must not take the shared instance away from the first.
        Assert.Same(first, Bezier.Instance);
        // A quarter of the way from zero to (4, 8, 0) is (1, 2, 0).
        Assert.Equal(new Vector3(1, 2, 0), second.CalculateLinearBezierPoint(0.25f, p0, new Vector3(4, 8, 0)));
        // Halfway along, the three points weigh 0.25, 0.5 and 0.25, so x is 0.5 * 1 + 0.25 * 2 = 1
        // and y is 0.5 * 2 = 1.
        Assert.Equal(new Vector3(1, 1, 0), first.CalculateQuadraticBezierPoint(0.5f, p0, p1, p2));
        // The number of points is not fixed and may be anything from 40 to 49, so the drawing is
        // repeated to meet several lengths.
        for (int run = 0; run < 20; run++)
        {
            var points = first.DrawLinearCurve(p0, p1, p2);
            Assert.InRange(points.Length, 40, 49);
            Assert.Equal(p2, points[^1]);
            // The first point lies one step along the curve and not at its start: with 40 points
            // it is taken at 1 / 40, and the last one at 40 / 40, which is p2.
            Assert.Equal(first.CalculateQuadraticBezierPoint(1f / points.Length, p0, p1, p2), points[0]);
        }
    }

    [Fact]
    public void The_pointer_helpers_name_what_lies_under_the_pointer_nearest_first()
    {
        using var host = new HeadlessHost();
        host.Load(static scene =>
        {
            var panel = scene.CreateCanvas("Hud").CreateElement("Panel", new Vector2(400, 400));
            panel.Tag = "panel";
            panel.Add(new Image());
            var button = panel.CreateElement("Button", new Vector2(200, 100));
            button.Tag = "button";
            button.Add(new Image());
        });

        // Both elements are centred here. The button reaches 50 up and down, the panel 200 each
        // way, so this point hits both, y 1100 hits the panel alone, and (100, 100) misses both.
        host.MovePointer(new Vector2(540, 960));
        Assert.True(TouchHelper.IsPointerOverUIObject());
        Assert.Equal(["button", "panel"], TouchHelper.GetTagPointerOverUIObject());

        host.MovePointer(new Vector2(540, 1100));
        Assert.Equal(["panel"], TouchHelper.GetTagPointerOverUIObject());

        host.MovePointer(new Vector2(100, 100));
        Assert.False(TouchHelper.IsPointerOverUIObject());
        Assert.Empty(TouchHelper.GetTagPointerOverUIObject());
    }

    [Fact]
    public void A_new_texture_goes_to_every_material_taken_at_the_start_and_none_changes_nothing()
    {
        using var host = new HeadlessHost();
        var old = Pictures.Get("boards/felt");
        // The second material starts without a texture, so the test can tell "left as it was" from
        // "given the old texture".
        MeshRenderer[] renderers = [new() { Material = new() { Texture = old } }, new() { Material = new() }];
        MaterialChanger changer = null!;
        host.Load(scene =>
        {
            var stand = scene.Create("Stand");
            Array.ForEach(renderers, renderer => stand.CreateChild("Part").Add(renderer));
            changer = stand.Add(new MaterialChanger { renderers = renderers });
        });
        // The materials are gathered during the load, in the order of the renderers, before any
        // change is asked for.
        Assert.Equal([renderers[0].Material, renderers[1].Material], changer.mats);

        // No new texture has been set yet, so this call must leave the old texture and the missing
        // one alone.
        changer.ChangeMaterials();
        Assert.Equal([old, null], renderers.Select(static renderer => renderer.Material.Texture));

        changer.newTexture = Pictures.Get("boards/planks");
        changer.ChangeMaterials();
        Assert.All(renderers, renderer => Assert.Same(changer.newTexture, renderer.Material.Texture));
    }

    [Fact]
    public void A_burst_takes_its_object_away_when_its_last_particle_has_gone_and_a_trigger_at_once()
    {
        using var host = new HeadlessHost();
        var effect = new ParticleEffect { Sprite = Pictures.Get("particles/spark"), Burst = 4, Lifetime = 0.5f };
        SceneObject burst = null!, still = null!, trigger = null!;
        host.Load(scene =>
        {
            burst = scene.Create("Burst");
            burst.Add(new ParticleSystem(effect));
            burst.Add(new ParticleAutoDestroy());
            // This object has the remover but no particle system, and it must survive to the end
            // of the test.
            still = scene.Create("No particles");
            still.Add(new ParticleAutoDestroy());
            trigger = scene.Create("Trigger");
            trigger.Add(new TriggerDestroyer());
        });

        // At 0.4 seconds the particles, which live for 0.5, are still there. The further 0.2
        // seconds below take the burst past its end.
        host.RunSeconds(0.4);
        Assert.True(burst.Exists());
        trigger.Get<TriggerDestroyer>().Destroy();
        // A frame is run after the request so that the removal has taken place when it is checked.
        host.RunFrame();
        Assert.False(trigger.Exists());

        host.RunSeconds(0.2);
        Assert.False(burst.Exists());
        Assert.True(still.Exists());
    }

    [Fact]
    public void A_shrunk_object_ends_at_a_third_and_its_parent_goes_twelve_seconds_later()
    {
        using var host = new HeadlessHost();
        SceneObject stand = null!, crate = null!;
        host.Load(scene =>
        {
            stand = scene.Create("Stand");
            crate = stand.CreateChild("Crate");
            crate.Transform.LocalScale = new Vector3(3, 6, 9);
            // The routine runs on the stand, the parent that is to disappear, while the crate is
            // the object being scaled.
            stand.Add(new Runner()).StartRoutine(GameMechanicHelper.ScaleOverTime(1, crate));
        });

        host.RunSeconds(0.5);
        // Halfway through the second, x is midway between 3 and its third, 1, so about 2.
        Assert.InRange(crate.Transform.LocalScale.X, 1.9f, 2.1f);
        host.RunSeconds(0.6);
        var end = crate.Transform.LocalScale;
        // The last step is taken within the time, so at most a frame short of a third.
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), end) < 0.15f, $"It ended at {end}.");
        // Another second must change nothing, which shows that the scaling has stopped and is not
        // creeping on.
        host.RunSeconds(1);
        Assert.Equal(end, crate.Transform.LocalScale);
        // The scaling takes 1 second and the wait 12, so the stand goes at about 13. The clock
        // reads about 12.6 after this run and 13.6 after the next.
        host.RunSeconds(10.5);
        Assert.True(stand.Exists());
        host.RunSeconds(1);
        Assert.False(stand.Exists());
    }

    [Theory]
    [InlineData(true, 150, 200)]
    [InlineData(false, 80, 120)]
    public void A_blade_turns_about_its_backward_axis_at_its_own_speed(bool isUpper, float slowest, float fastest)
    {
        using var host = new HeadlessHost();
        SceneObject blade = null!;
        host.Load(scene =>
        {
            blade = scene.Create("Blade");
            // Starting from a tilted blade tells a turn about the blade's own axis from one about
            // the world's.
            blade.Transform.Rotation = Rotations.Euler(90, 0, 0);
            blade.Add(new Runner()).StartRoutine(GameMechanicHelper.SpinObject(blade, isUpper));
        });
        host.RunSeconds(0.5);

        // Multiplying by the inverse of the starting rotation leaves just the turn made since,
        // expressed in the blade's own axes.
        var turn = Quaternion.Conjugate(Rotations.Euler(90, 0, 0)) * blade.Transform.Rotation;
        // A quaternion holds the sine and cosine of half the angle, hence the doubling. The minus
        // sign makes a turn about the backward axis positive.
        float degrees = float.RadiansToDegrees(2 * MathF.Atan2(-turn.Z, turn.W));
        // Half a second has passed, so the limits are halved: 75 to 100 degrees for the upper
        // blade and 40 to 60 for the other.
        Assert.InRange(degrees, slowest / 2, fastest / 2);
        // With x and y at zero the turn has no part about any other axis.
        Assert.Equal(0, turn.X, 4);
        Assert.Equal(0, turn.Y, 4);
    }

    [Fact]
    public void Pictures_are_named_inside_their_folder_beside_the_saves_whatever_the_product_is_called()
    {
        using var folder = new TemporaryFolder();
        // The product name holds slashes that would lead out of the picture folder. In the
        // expected file name each one has become an underscore, while the dots stay.
        using var host = new HeadlessHost(
            screen: new Screen(720, 1280), device: new HeadlessDevice { ProductName = "../Orvane/Pocket" });
        host.Clock.SetDate(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero));
        host.World.MakeCurrent();
        // Pictures are expected in a folder beside this one, so the saves folder is chosen before
        // the object that names them is loaded.
        SaveFolder.Current = new SaveFolder(folder["saves"], "password", LocalFileSystem.Instance);
        TakeSS namer = null!;
        host.Load(scene => namer = scene.Create("Namer").Add(new TakeSS()));

        string name = namer.ScreenShotName(namer.resWidth, namer.resHeight);

        Assert.Equal(folder["ScreenShots"], namer.imagePath);
        Assert.True(Directory.Exists(namer.imagePath));
        // The expected time is read from the host's own clock, and the invariant culture keeps the
        // machine's calendar out of the name.
        string time = host.World.Time.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        Assert.Equal(Path.Combine(folder["ScreenShots"], $".._Orvane_Pocket_720x1280_{time}.png"), name);
        Assert.Same(host.World.Stage.MainCamera, namer.cam);
    }

    /// <summary>
    /// Empty on purpose: it gives a scene object something to start routines on.
    /// </summary>
    private sealed class Runner : Behaviour;
}
