/*
 * Puts a set of scene helpers to work on one bench. Build makes the camera, plate, blades, ball
 * pool, readout and buttons, and ties them to a single behaviour. Its OnStart begins two endless
 * routines, one that takes balls from the pool and one that refreshes the readout. A ball leaves
 * play by being made inactive some time after it lands on the plate, and the readout counts the
 * balls still active. The buttons work through the behaviour's fields, where an empty _stand means
 * that no crate is ready to be shrunk or removed.
 */
using Orvane.Content.Art;
using Orvane.Content.Modelling;
using Orvane.Content.Widgets;
using Orvane.Engine.Graphics;
using Orvane.Engine.Input;
using Orvane.Engine.Particles;
using Orvane.Engine.Physics;
using Orvane.Engine.UI;
using Orvane.Helpers;
using static System.FormattableString;

namespace Orvane.Workbench.Scenes;

/// <summary>
/// The scene tools at work: balls from a pool dent a plate and burst, a camera that the pointer moves and a pinch
/// zooms, blades that spin, a crate that shrinks or is taken away, a texture that changes, a curve, and what the pointer
/// is over.
/// </summary>
public sealed class Toolbox : Behaviour
{
    public const string BallTag = "ball";

    /// <summary>
    /// One ball every 0.4 s, each staying 3 s after landing, keeps 3 / 0.4 = 7.5 balls lying about
    /// before the fall is counted. Eight are therefore barely enough, and asks that find none free
    /// are to be expected.
    /// </summary>
    private const int Balls = 8;

    private const int PlateWidth = 14;
    private const int PlateDepth = 20;
    private const float Cell = 0.6f;

    /// <summary>The bench under the plate, which catches the balls that roll off.</summary>
    private const float BenchSide = 60;

    private const float BenchDrop = 0.5f;

    /// <summary>How steeply the camera looks down at the plate; the blades face it.</summary>
    private const float Pitch = 55;

    private static readonly Theme Theme = Theme.Workshop;

    /// <summary>
    /// Shared by the pooled balls, their collider hull and the dots of the curve, so a change of
    /// radius shows in each of them.
    /// </summary>
    private static readonly Mesh BallMesh = Kit.Ball(0.35).ToMesh();

    private static readonly Color Steel = Color.Rgb(0xC0C8D0);

    /// <summary>
    /// The plate is built with the first entry, which matches _texture starting at 0; the first
    /// press of the button thus moves on to the second.
    /// </summary>
    private static readonly Sprite[] Textures = [Pictures.Get("boards/brushed"), Pictures.Get("boards/planks")];

    private static readonly ParticleEffect Dust = new()
    {
        Sprite = Pictures.Get("particles/spark"),
        Burst = 12,
        Lifetime = (0.3f, 0.6f),
        Cone = (0, 70),
        Speed = (2, 5),
        Gravity = new Vector3(0, -9, 0),
        Size = (0.15f, 0.3f),
        Colors = [Color.Rgb(0xFFE066), Color.Rgb(0xFFFFFF)],
    };

    /// <summary>How long the shelf stays empty after a crate is taken away.</summary>
    private static readonly Wait Restock = Wait.Seconds(1);

    private int _texture;
    /// <summary>
    /// Asks for a ball that the pool answered with none; it only grows, and is shown in the
    /// readout.
    /// </summary>
    private int _busy;
    private Bezier _bezier = null!;
    private SceneObject _curve = null!;

    /// <summary>The stand whose crate is up and whole; none while one goes.</summary>
    private SceneObject? _stand;

    public required ObjectPooler Pooler { get; init; }

    public required MaterialChanger Changer { get; init; }

    public required TakeSS Namer { get; init; }

    public required Label Readout { get; init; }

    public required SceneObject Shelf { get; init; }

    public static Toolbox Build(Scene scene)
    {
        Scratch.Open(scene);
        var camera = AddCamera(scene);
        var plate = AddPlate(scene);
        var blades = AddBlades(scene);

        var store = scene.Create("Ball store").Transform;
        // The pool is filed under BallTag, and spawning, counting and putting away look it up by
        // that same tag.
        var pooler = scene.Create("ObjectPooler").Add(new ObjectPooler
        {
            pools =
            [
                new ObjectPooler.Pool { tag = BallTag, templateObject = Ball(), startParent = store, size = Balls },
            ],
        });

        var canvas = scene.CreateCanvas("Controls");
        var card = Theme.Card(canvas, Place.Top(1000, 300, down: 250));
        card.Tag = "card";
        var readout = Theme.Text(card, "", Place.Fill(36, 26, 36, 26), fontSize: 36);
        readout.Alignment = Anchor.TopLeft;

        var toolbox = scene.Create("Toolbox").Add(new Toolbox
        {
            Pooler = pooler,
            Changer = scene.Create("MaterialChanger").Add(new MaterialChanger
            {
                renderers = [plate.Get<MeshRenderer>(), .. blades],
            }),
            Namer = scene.Create("TakeSS").Add(new TakeSS()),
            Readout = readout,
            Shelf = scene.Create("Shelf"),
        });
        scene.Create("FPSDisplay").Add(new FPSDisplay());
        camera.SceneObject.Add(new CameraZoom());
        camera.SceneObject.Add(new MousePinch());

        (string Text, Hue Hue, Action Act)[] buttons =
        [
            ("Shrink", Hue.Orange, toolbox.Shrink),
            ("Remove", Hue.Grey, toolbox.TakeAway),
            ("Texture", Hue.Blue, toolbox.Retexture),
            ("Curve", Hue.Green, toolbox.DrawCurve),
            ("Put away", Hue.Red, () => pooler.DisablePool(BallTag)),
        ];
        for (int i = 0; i < buttons.Length; i++)
        {
            var (text, hue, act) = buttons[i];
            // Offsets run from -412 to 412 in steps of 206, which leaves 10 between buttons 196
            // wide. The 2 is the middle index of five, so another button would put the row off
            // centre.
            var button = canvas.Button(text, hue, Place.Bottom(196, 130, up: 120, x: (i - 2) * 206));
            // The readout lists the tags under the pointer, so this and the card's tag are what it
            // shows there.
            button.SceneObject.Tag = "button";
            button.OnClick.Bind(act);
        }

        return toolbox;
    }

    /// <summary>
    /// The curve tool and the parent of its dots have to be in place before DrawCurve, which uses
    /// both.
    /// </summary>
    protected override void OnStart()
    {
        _bezier = SceneObject.Add(new Bezier());
        _curve = SceneObject.CreateChild("Curve");
        StartRoutine(Drop());
        StartRoutine(Report());
        DrawCurve();
        Shrinkable();
    }

    /// <summary>Four times a second, which is often enough to read and leaves the frames between at rest.</summary>
    private IEnumerator<Wait> Report()
    {
        var pause = Wait.RealSeconds(0.25f);
        while (true)
        {
            ShowReadout();
            yield return pause;
        }
    }

    private void ShowReadout()
    {
        // A tag missing from the dictionary counts as no balls out, so the readout can be written
        // even when there is no pool to look at.
        int inUse = Pooler.poolDictionary.GetValueOrDefault(BallTag)?.Count(static ball => ball.IsActive) ?? 0;
        var over = TouchHelper.GetTagPointerOverUIObject();
        string tags = over.Count == 0 ? "nothing" : string.Join(", ", over.Select(static tag => tag ?? "untagged"));
        Readout.Text = Invariant(
            $"""
            Pool: {inUse} of {Balls} balls out, {_busy} asks found none free
            Pointer over the interface: {(TouchHelper.IsPointerOverUIObject() ? "yes" : "no")} ({tags})
            Next picture: {Path.GetFileName(Namer.ScreenShotName(Namer.resWidth, Namer.resHeight))}
            Drag to move the camera; drag with the right button to pinch.
            """);
    }

    /// <summary>A ball every 0.4 s, each of which goes back to the pool 3 s after it lands.</summary>
    private IEnumerator<Wait> Drop()
    {
        var pause = Wait.Seconds(0.4f);
        while (true)
        {
            // Waits before asking, so the first ball comes 0.4 s after the start, and a failed ask
            // is also followed by a full pause.
            yield return pause;
            // Stays well inside the plate, which spans about -5.5 to 8.3 in x and -8 to 11.8 in z,
            // because only a hit on the plate starts a ball's way back to the pool.
            var spot = new Vector3(Random.Range(-3f, 6f), 6, Random.Range(-5f, 6f));
            if (Pooler.SpawnFromPool(BallTag, null, spot, isActive: true) is not { } ball)
            {
                _busy++;
                continue;
            }

            // A ball from the pool still carries the state of its last fall. Its old speed would
            // throw it off course, and with Landed left true its next landing would be ignored and
            // it would not go back.
            ball.Get<Body>().Velocity = Vector3.Zero;
            ball.Get<PooledBall>().Landed = false;
        }
    }

    private void Retexture()
    {
        _texture = (_texture + 1) % Textures.Length;
        Changer.newTexture = Textures[_texture];
        Changer.ChangeMaterials();
    }

    /// <summary>
    /// Replaces the dots of the last curve. The ends are fixed and only the bend between them is
    /// random, so each press gives another curve between the same two points.
    /// </summary>
    private void DrawCurve()
    {
        foreach (var dot in _curve.Children)
            dot.Destroy();
        var from = new Vector3(-3, 0.3f, -5);
        var to = new Vector3(6, 0.3f, 2);
        var bend = new Vector3(Random.Range(-6f, 9f), 3, Random.Range(-6f, 6f));
        foreach (var point in _bezier.DrawLinearCurve(from, bend, to))
        {
            var dot = _curve.CreateChild("Dot");
            dot.Transform.Position = point;
            dot.Transform.LocalScale = new Vector3(0.35f);
            dot.Add(new MeshRenderer { Mesh = BallMesh, Material = new Material { Color = Color.Rgb(0x6FD62E) } });
        }
    }

    /// <summary>
    /// A crate on a stand; once shrunk, the stand goes 12 s later and a new one is put up. The stand can also take
    /// itself away.
    /// </summary>
    private void Shrinkable()
    {
        // Setting _stand makes the buttons work again, so this is the one place where Shrink and
        // Remove are allowed once more.
        var stand = _stand = Shelf.CreateChild("Stand");
        stand.Transform.Position = new Vector3(-1.8f, 0.8f, 4.5f);
        stand.Add(new TriggerDestroyer());
        var crate = stand.CreateChild("Crate");
        crate.Add(new MeshRenderer
        {
            Mesh = Kit.Box(1.6, 1.6, 1.6, rounding: 0.12).ToMesh(),
            Material = new Material { Color = Color.Rgb(0xC9620E) },
        });
    }

    private void Shrink()
    {
        // Matches only while a stand is up with exactly one child, the crate; otherwise the press
        // does nothing.
        if (_stand is not { Children: [var crate] } stand)
            return;
        // Cleared before the routines start, so that a second press of Shrink, or a press of
        // Remove, cannot act on a crate that is already going.
        _stand = null;
        StartRoutine(GameMechanicHelper.ScaleOverTime(1.5f, crate));
        StartRoutine(Replace(stand));
    }

    private void TakeAway()
    {
        if (_stand is not { } stand)
            return;
        _stand = null;
        stand.Get<TriggerDestroyer>().Destroy();
        // The new stand comes after a fixed second, unlike in Replace, which watches for the old
        // one to be gone.
        After(Restock, Shrinkable);
    }

    /// <summary>
    /// Does not remove the stand itself; it only waits until the stand no longer exists, then puts
    /// up the next.
    /// </summary>
    private IEnumerator<Wait> Replace(SceneObject stand)
    {
        yield return Wait.Until(() => !stand.Exists());
        Shrinkable();
    }

    private static Camera AddCamera(Scene scene)
    {
        var eye = scene.Create("Main Camera");
        eye.Transform.Rotation = Rotations.Euler(Pitch, 0, 0);
        eye.Transform.Position = new Vector3(1.5f, 14, -9);
        return eye.Add(new Camera
        {
            OrthographicSize = 9.5f,
            Background = Color.Rgb(0x20242C),
            Lighting = new Lighting { KeyDirection = Vector3.Normalize(new Vector3(0.4f, -1, 0.5f)) },
        });
    }

    /// <summary>A plate of its own mesh that dents, and that its collider follows, on a bench that does not.</summary>
    private static SceneObject AddPlate(Scene scene)
    {
        var bench = scene.Create("Bench");
        // A grid starts at its corner, so half the side is taken off to centre it on x 1.5 and z
        // 2, the same point the plate is laid out around. The bench lies half a unit below the
        // plate.
        bench.Transform.Position = new Vector3(1.5f - BenchSide / 2, -BenchDrop, 2 - BenchSide / 2);
        bench.Add(new MeshRenderer
        {
            Mesh = Grid(BenchSide, BenchSide, BenchSide),
            Material = new Material { Texture = Pictures.Get("boards/tread"), Color = Color.Rgb(0x6A7480) },
        });
        bench.Add(new BoxCollider
        {
            Size = new Vector3(BenchSide, 1, BenchSide),
            Center = new Vector3(BenchSide / 2, -0.5f, BenchSide / 2),
        });

        // One mesh object serves both the renderer and the collider, so what is seen and what is
        // hit have the same source.
        var mesh = Grid(PlateWidth, PlateDepth, Cell);
        var plate = scene.Create("Plate");
        plate.Transform.Position = new Vector3(1.5f - PlateWidth / 2f, 0, 2 - PlateDepth / 2f);
        plate.Add(new MeshRenderer { Mesh = mesh, Material = new Material { Texture = Textures[0] } });
        plate.Add(new MeshCollider { Mesh = mesh });
        // Also marks the plate for the balls: PooledBall counts a hit as a landing only if the
        // other object has this component.
        plate.Add(new Deformable { malleability = 0.025f, radius = 1.1f });
        return plate;
    }

    /// <summary>A flat grid facing up from its corner at the origin, its texture repeating every 4 units.</summary>
    private static Mesh Grid(float width, float depth, float cell)
    {
        // Only whole cells are laid, so a side that the cell does not divide comes out shorter: 14
        // at 0.6 gives 23 columns, 13.8 wide.
        int columns = (int)(width / cell), rows = (int)(depth / cell);
        // Each direction has one more vertex than cells, hence the stride of columns + 1 used here
        // and for the indices.
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var at = new Vector3(column * cell, 0, row * cell);
                vertices[row * (columns + 1) + column] = new Vertex(
                    at, Vector3.UnitY, Color.White, Gloss: 0.5f, Metal: 0.6f, Uv: new Vector2(at.X, at.Z) / 4);
            }
        }

        List<int> indices = [];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                // Here a is a cell's near corner and b the one a row further on. With 23 columns,
                // row 1 and column 0 give a = 24 and b = 48, so the triangles are 24, 48, 25 and
                // 25, 48, 49. Both wind the same way, which keeps the grid facing up.
                int a = row * (columns + 1) + column, b = a + columns + 1;
                indices.AddRange([a, b, a + 1, a + 1, b, b + 1]);
            }
        }

        return new Mesh(vertices, [.. indices]);
    }

    /// <summary>An upper and a lower blade, turning at their own speeds.</summary>
    private static MeshRenderer[] AddBlades(Scene scene)
    {
        var hub = scene.Create("Blades");
        hub.Transform.Position = new Vector3(4.8f, 2.2f, 4.5f);
        hub.Transform.Rotation = Rotations.Euler(Pitch, 0, 0);
        var blade = Kit.Box(3.4, 0.6, 0.16, rounding: 0.05).ToMesh();
        var spinner = hub.Add(new BladeSpinner());
        // Spreading the lazy Select into the array runs it right here, once, so both blades exist
        // and are in the spinner's list when the method returns.
        return
        [
            .. new[] { (Up: true, Y: 0.8f), (Up: false, Y: -0.8f) }.Select(place =>
            {
                var part = hub.CreateChild(place.Up ? "Upper blade" : "Lower blade");
                part.Transform.LocalPosition = new Vector3(0, place.Y, 0);
                spinner.Blades.Add((part, place.Up));
                return part.Add(new MeshRenderer { Mesh = blade, Material = new Material { Color = Steel } });
            }),
        ];
    }

    /// <summary>
    /// Drop fetches Body and PooledBall from each ball it is given, so the template has to carry
    /// both.
    /// </summary>
    private static Template Ball() => new("Ball", ball =>
    {
        ball.Tag = BallTag;
        ball.Add(new MeshRenderer { Mesh = BallMesh, Material = new Material { Color = Color.Rgb(0x3DB4FF) } });
        ball.Add(new HullCollider { Hull = ConvexHull.Of(BallMesh) });
        ball.Add(new Body());
        ball.Add(new PooledBall());
    });

    /// <summary>Bursts where it first lands, and goes back to the pool a while later.</summary>
    private sealed class PooledBall : Behaviour, ICollisionHandler
    {
        private const float Stay = 3;

        public bool Landed { get; set; }

        public void OnCollision(Collision collision)
        {
            // Hits on the bench or on other balls do not count, nor does any hit after the first
            // landing, so each fall gives one burst and one return.
            if (Landed || collision.Other.SceneObject.Find<Deformable>() is null)
                return;
            Landed = true;
            // The burst is an object of its own in the scene, not a child of the ball, so it does
            // not depend on the ball staying active.
            var burst = SceneObject.Scene.Create("Burst");
            burst.Transform.Position = collision.Point;
            burst.Add(new ParticleSystem(Dust));
            burst.Add(new ParticleAutoDestroy());
            // Being made inactive is what takes the ball out of the readout's count of balls in
            // use.
            After(Wait.Seconds(Stay), () => SceneObject.IsActive = false);
        }
    }

    /// <summary>Runs the blades' spins as its own routines.</summary>
    private sealed class BladeSpinner : Behaviour
    {
        public List<(SceneObject Blade, bool IsUpper)> Blades { get; } = [];

        protected override void OnStart()
        {
            // Reads the list once, so blades have to be added before this behaviour starts.
            foreach (var (blade, isUpper) in Blades)
                StartRoutine(GameMechanicHelper.SpinObject(blade, isUpper));
        }
    }

    /// <summary>
    /// Two fingers for a window that has only a mouse: while the right button is held, one stays where it went down
    /// and the other follows the pointer.
    /// </summary>
    private sealed class MousePinch : Behaviour
    {
        private Vector2 _anchor;
        private Vector2 _last;

        protected override void OnUpdate()
        {
            var input = World.Input;
            var pointer = input.PointerPosition;
            // Both fingers begin at the same point on the frame the button goes down; they part
            // only as the pointer moves away.
            if (input.WentDown(PointerButton.Right))
            {
                (_anchor, _last) = (pointer, pointer);
                input.QueueTouches(new Touch(TouchPhase.Began, _anchor), new Touch(TouchPhase.Began, pointer));
            }
            else if (input.IsHeld(PointerButton.Right))
            {
                input.QueueTouches(
                    new Touch(TouchPhase.Stationary, _anchor), new Touch(TouchPhase.Moved, pointer, pointer - _last));
                // Updated after the touches are queued, since the movement is the difference from
                // the last frame: from (100, 50) to (110, 50) it is (10, 0).
                _last = pointer;
            }
        }
    }
}
