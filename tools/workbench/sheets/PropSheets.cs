/*
 * Stages small scenes with a level's scenery and films them at chosen moments. Write goes through
 * the Sheets table and, for each wanted sheet, makes a view and a PropSheets around it, then calls
 * the table's function to get the cells. Those functions each build a headless host, set the scene
 * with Settle and often CloseIn, start an effect and hand over to Film, or take a single picture.
 * Hosts are not shared between scenes, so no effect carries over into another; only the view is.
 */
using Orvane.Content.Effects;
using Orvane.Content.Props;
using Orvane.Content.Toys;
using Orvane.Desktop.Rendering;
using Orvane.Engine.Animation;
using Orvane.Engine.Graphics;
using Orvane.Engine.Hosting;
using Orvane.Engine.Particles;
using Orvane.Engine.Tweening;
using Orvane.Toys;
using Orvane.Workbench.Scenes;
using SkiaSharp;
using Cells = System.Collections.Generic.List<(string Label, SkiaSharp.SKImage Image)>;

namespace Orvane.Workbench.Sheets;

/// <summary>The scenery of a level on screens of each shape, and its animations and effects frame by frame.</summary>
internal sealed class PropSheets(OffscreenView view)
{
    private const int ScreenPixels = 960;
    private const int FramePixels = 300;

    private static readonly (int Width, int Height)[] Shapes = [(9, 20), (9, 16), (3, 4)];

    /// <summary>
    /// The functions take the studio as a parameter because the table is static, while the view
    /// exists only once a sheet is being written. A new sheet needs just a new entry here.
    /// </summary>
    private static readonly (string Name, int Columns, Func<PropSheets, Cells> Take)[] Sheets =
    [
        .. Pile.Editions.Select(edition =>
            ($"pile-{edition}", 3, (Func<PropSheets, Cells>)(studio => studio.Piles(edition)))),
        ("boards", 3, studio => [.. Pile.Editions.Select(edition => (edition, studio.DullToys(edition)))]),
        ("magnet", 6, studio => studio.MagnetVisit()),
        ("matching", 6, studio => [.. studio.BarMerge(), .. studio.HatchMerge()]),
        ("shredding", 6, studio => studio.Shredding()),
        ("stand", 4, studio => studio.Stand()),
    ];

    public static void Write(SheetFolder output)
    {
        // Filters before the loop body, so an unwanted sheet costs neither a view nor a scene.
        foreach (var (name, columns, take) in Sheets.Where(sheet => output.Wants($"props-{sheet.Name}.png")))
        {
            using var view = new OffscreenView();
            using var file = output.Create($"props-{name}.png");
            var cells = take(new PropSheets(view));
            // Every image must fit its cell, so the largest width and height set the size. At 960
            // pixels high, screens of 9:20, 9:16 and 3:4 are 432, 540 and 720 wide, and the cells
            // become 720 wide.
            var (width, height) = (cells.Max(cell => cell.Image.Width), cells.Max(cell => cell.Image.Height));
            new ContactSheet(height, columns, new SKColor(0xFF20242C)) { CellWidth = width }.Write(file, cells);
        }
    }

    /// <summary>
    /// Loads a pile and lets it come to rest. With no kinds there is nothing to fall, so a tenth of
    /// a second is enough; otherwise it runs for six seconds.
    /// </summary>
    private static Pile Settle(HeadlessHost host, string edition, int kinds)
    {
        Pile pile = null!;
        host.Load(scene => pile = Pile.Build(scene, edition, kinds));
        host.RunSeconds(kinds > 0 ? 6 : 0.1);
        return pile;
    }

    /// <summary>Turns the level's camera on one spot.</summary>
    private static Camera CloseIn(HeadlessHost host, Vector3 spot, float size)
    {
        var camera = host.World.Stage.Cameras[0];
        camera.OrthographicSize = size;
        // Steps back 30 units along the camera's own line of sight, which keeps the spot in the
        // middle of the picture. Turn the camera before this call, not after. The projection is
        // orthographic, so the distance doesn't affect the scale; only the size does.
        camera.Transform.Position = spot - camera.Transform.Forward * 30;
        return camera;
    }

    private Cells Piles(string edition) =>
        [.. Shapes.Select(shape => ($"{shape.Width}:{shape.Height}", Level(edition, shape.Width, shape.Height)))];

    private SKImage Level(string edition, int width, int height)
    {
        using var host = new HeadlessHost(screen: Screen.ShapedLike(width, height));
        Settle(host, edition, kinds: 30);
        return view.Photograph(host, ScreenPixels);
    }

    /// <summary>The colours that are the first to be lost against a board.</summary>
    private SKImage DullToys(string edition)
    {
        using var host = new HeadlessHost();
        var pile = Settle(host, edition, kinds: 0);
        var dull = new ToyCatalogue().ToyList
            .Where(kind => kind.ToyType is ToyTypeGroup.Black or ToyTypeGroup.Grey or ToyTypeGroup.Brown);
        // Lays the toys out in rows of four, 2 apart across and 1.9 between rows: index 5 lands at
        // x = 1 * 2 - 3 = -1 and z = 6.5 - 1.9 = 4.6.
        foreach (var (index, kind) in dull.Index())
            pile.Seat(kind, pile.Transform, 1.1f, new Vector3(index % 4 * 2 - 3, 0.7f, 6.5f - index / 4 * 1.9f));
        host.RunFrames(3);
        return view.Photograph(host, ScreenPixels);
    }

    private Cells MagnetVisit()
    {
        using var host = new HeadlessHost();
        Settle(host, "pellidor", kinds: 20);
        // The two callbacks do nothing, as no game is there to respond to the magnet.
        host.Load(scene => Magnet.AddTo(scene.Create("Magnet"), () => { }, () => { }));
        return Film(host, "magnet", ScreenPixels * 2 / 3, 0, 0.25, 0.9, 2, 3.55, 3.75);
    }

    private Cells BarMerge()
    {
        using var host = new HeadlessHost(screen: Screen.ShapedLike(1, 1));
        // The edition matters: this scene needs a pile with a bar, and the hatch scenes ask for
        // another edition to get a hatch.
        var slot = Settle(host, "tavrin", kinds: 0).Bar!.Slots[5];
        CloseIn(host, slot.Position, 3);
        MatchEffects.Merge.Instantiate(slot.Position, Quaternion.Identity);
        return Film(host, "merge", FramePixels, 0, 0.08, 0.16, 0.28, 0.42, 0.6);
    }

    private Cells HatchMerge()
    {
        using var host = new HeadlessHost(screen: Screen.ShapedLike(1, 1));
        var pile = Settle(host, "zembric", kinds: 0);
        var hatch = pile.Hatch!;
        CloseIn(host, hatch.Root.Transform.Position, 2.4f);
        // Seats a toy for the placing effect to play around; the same toy goes down the hatch
        // below.
        pile.Seat(new ToyCatalogue().ToyList[0], hatch.FirstSlot, 0.8f, Vector3.UnitY * 0.6f);
        host.RunFrames(3);
        MatchEffects.Place.Instantiate(hatch.FirstSlot.Position, Quaternion.Identity);
        var placing = Film(host, "place", FramePixels, 0, 0.06, 0.12, 0.2, 0.3, 0.5);

        // Takes the slot's first child as the seated toy, so nothing else may come before it
        // there.
        var toy = hatch.FirstSlot.SceneObject.Children[0].Transform;
        // Moved before the tweens are made, because the target of the first is worked out from
        // this position.
        toy.Position = hatch.MergePoint.Position;
        toy.TweenPosition(toy.Position - hatch.MergePoint.Up * 5, 1.1f).Eased(Ease.InSine);
        toy.TweenScale(Vector3.Zero, 1.1f).Eased(Ease.InSine);
        // Set after the placing film and just before the next one, so the doors, the lamps and the
        // toy's fall start together and the hatch labels count from here. The fall lasts 1.1
        // seconds, so the pictures at 1.15 and 1.4 come after it.
        hatch.Doors.SetTrigger(Animator.Hash("Open"));
        hatch.Lamps.SetTrigger(Animator.Hash("IsToyMatch"));
        return [.. placing, .. Film(host, "hatch", FramePixels, 0.08, 0.3, 0.6, 0.8, 1.15, 1.4)];
    }

    /// <summary>
    /// Kinds of stuff can share an effect; Distinct films each effect once.
    /// </summary>
    private Cells Shredding() =>
        [.. Enum.GetValues<Stuff>().SelectMany(ShredEffects.Of).Distinct().SelectMany(Shredding)];

    private Cells Shredding(Template effect)
    {
        using var host = new HeadlessHost(screen: Screen.ShapedLike(1, 1));
        var hatch = Settle(host, "zembric", kinds: 0).Hatch!;
        var camera = CloseIn(host, hatch.Root.Transform.Position, 2.4f);
        hatch.Doors.SetTrigger(Animator.Hash("Open"));
        // Gives the doors a moment to open before the effect starts.
        host.RunSeconds(0.2);

        var copy = effect.Instantiate(hatch.Root.Transform.Position, Quaternion.Identity);
        // An effect is either a particle system or a sprite. Particles get their colour before
        // Play, so that the first ones have it too; a sprite is raised two units, turned to the
        // camera and tinted.
        if (copy.Find<ParticleSystem>() is { } spray)
        {
            spray.StartColor = Color.Rgb(0xFF8A2A);
            spray.Play();
        }
        else
        {
            copy.Transform.Position += Vector3.UnitY * 2;
            copy.Transform.LookAt(camera.Transform.Position);
            copy.Get<SpriteRenderer>().Color = Color.Rgb(0xFF4050);
        }

        return Film(host, effect.Name, FramePixels, 0.1, 0.3, 0.5);
    }

    private Cells Stand()
    {
        using var host = new HeadlessHost(screen: Screen.ShapedLike(1, 1));
        host.Load(scene =>
        {
            // There is no pile here to bring a camera, so the scene makes its own, and CloseIn
            // then finds it as the first on the stage.
            var camera = scene.Create("Camera").Add(new Camera { Background = Color.Rgb(0x37327E) });
            camera.Lighting = DisplayStand.Light;
            camera.Transform.EulerAngles = new Vector3(20, 0, 0);
            var stand = DisplayStand.AddTo(scene.Create("Showcase"));
            stand.Slot.SceneObject.Add(new MeshRenderer { Mesh = ToyDesigns.All.First().Model.Whole });
            // 90 degrees for each unit of time over a length of 4 makes one full turn.
            stand.Turntable.Add(new Animator(new AnimatorState(
                "Turn", 4, time => stand.Turntable.Transform.EulerAngles = new Vector3(0, 90 * time, 0))));
        });
        CloseIn(host, Vector3.UnitY * 0.9f, 1.4f);
        return Film(host, "stand", FramePixels, 0, 0.7, 2, 3.3);
    }

    /// <summary>Pictures at so many seconds from now.</summary>
    private Cells Film(HeadlessHost host, string name, int pixels, params double[] times)
    {
        // The times must rise, as the host can only run forward. Photograph runs a frame itself,
        // so the loop stops one short: for a moment at frame 10 it runs nine, and the picture is
        // taken on the tenth. A time of 0 gives the first frame, and a moment between two frames
        // goes to the later one.
        Cells frames = [];
        int frame = 0;
        foreach (double time in times)
        {
            for (; ++frame < time * HeadlessHost.FramesPerSecond;)
                host.RunFrame();
            frames.Add((FormattableString.Invariant($"{name} {time} s"), view.Photograph(host, pixels)));
        }

        return frames;
    }
}
