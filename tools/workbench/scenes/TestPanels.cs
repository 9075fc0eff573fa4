/*
 * Lays three test cards and two crash buttons on one canvas and returns the three components that
 * the cards drive. The code here is wiring: fields and buttons call into the components or the
 * game data, and changes to the test values come back through events into a label. The rotation
 * card differs in that it also puts a camera and three shapes into the scene itself.
 */
using Orvane.Analytics;
using Orvane.Content.Modelling;
using Orvane.Content.Widgets;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Levels;
using static System.FormattableString;

namespace Orvane.Workbench.Scenes;

/// <summary>
/// The three test panels: the test values typed into fields, the skill rank of the game's own tables, and turned
/// shapes that go back to no rotation; and the crash reporter's two tests.
/// </summary>
public sealed record TestPanels(
    TestCustomGameVariableManager Values,
    TestSkillRank Rank,
    TestRotationResetManager Reset)
{
    private const float CameraSize = 9.6f;

    private static readonly Theme Theme = Theme.Workshop;

    public static TestPanels Build(Scene scene)
    {
        // Opens the scratch services and then, on the first read of Data, starts the game's data.
        // It is read once here and its parts are handed to the cards.
        var data = Scratch.Open(scene).Data;
        var canvas = scene.CreateCanvas("Panels");
        var values = ValuesCard(canvas, data.TestCustomGameVariables);
        var rank = RankCard(canvas, data.SkillRank);
        var reset = RotationCard(scene, canvas);
        CrashButtons(canvas);
        return new TestPanels(values, rank, reset);
    }

    /// <summary>A crash that the program's own handler reports, and an error that a frame contains.</summary>
    private static void CrashButtons(SceneObject canvas)
    {
        var reporter = canvas.Add(new ManualCrashReporter());
        canvas.Caption("Crash report", 48, Hue.Grey, Place.Bottom(900, 70, up: 430));
        var crash = canvas.Button("Crash", Hue.Red, Place.Bottom(420, 120, up: 300, x: -230));
        var error = canvas.Button("Error", Hue.Orange, Place.Bottom(420, 120, up: 300, x: 230));
        crash.OnClick.Bind(reporter.ForceCrash);
        error.OnClick.Bind(reporter.Exception);
    }

    private static SceneObject Card(SceneObject canvas, string title, float down, float height)
    {
        var card = Theme.Card(canvas, Place.Top(980, height, down));
        Theme.Text(card, title, Place.Top(900, 80, down: 70), fontSize: 56).Alignment = Anchor.Left;
        return card;
    }

    /// <summary>
    /// Works as a round trip: ending an edit calls the manager, while the label is rewritten only
    /// when the values object raises a change event. The label therefore shows what the values
    /// hold, not what was typed.
    /// </summary>
    private static TestCustomGameVariableManager ValuesCard(SceneObject canvas, TestCustomGameVariables values)
    {
        var card = Card(canvas, "Test values", down: 310, height: 500);
        Theme.Text(card, "Time", Place.Top(340, 110, down: 180, x: -280)).Alignment = Anchor.Left;
        var time = Theme.Field(card, "Seconds", maxLength: 9, Place.Top(520, 110, down: 180, x: 180));
        Theme.Text(card, "Toy count", Place.Top(340, 110, down: 310, x: -280)).Alignment = Anchor.Left;
        var toys = Theme.Field(card, "Kinds", maxLength: 9, Place.Top(520, 110, down: 310, x: 180));
        var heard = Theme.Text(card, "", Place.Top(900, 90, down: 425), fontSize: 40);
        heard.Alpha = 0.7f;

        var manager = card.Add(new TestCustomGameVariableManager
        {
            gameVariables = values,
            timeText = time,
            toyCountText = toys,
        });
        time.EditEnded += _ => manager.SetTime();
        toys.EditEnded += _ => manager.SetToyCount();

        // Reads both values when the event arrives, so a change to one also shows the current
        // state of the other.
        void Tell(string what) => heard.Text = Invariant(
            $"Heard: {what} · time {values.Time}, toys {values.ToyCount}");
        values.TimeChanged += () => Tell("time changed");
        values.ToyCountChanged += () => Tell("toy count changed");
        heard.Text = "Type a whole number and press Enter.";
        return manager;
    }

    private static TestSkillRank RankCard(SceneObject canvas, SkillRank skillRank)
    {
        var card = Card(canvas, "Skill rank", down: 790, height: 380);
        var info = Theme.Text(card, "", Place.Top(900, 90, down: 160), fontSize: 50);
        var up = card.Button("Rank up", Hue.Green, Place.Top(420, 140, down: 280, x: -230));
        var down = card.Button("Time up", Hue.Red, Place.Top(420, 140, down: 280, x: 230));
        // Stops at the last index of the rank table: with 10 ranks, 8 goes to 9 and 9 stays at 9.
        up.OnClick.Bind(() => skillRank.RankPoint = Math.Min(
            skillRank.RankPoint + 1, skillRank.skillRankData.SkillRanks.Count - 1));
        down.OnClick.Bind(skillRank.DecreaseRank);
        return card.Add(new TestSkillRank { info = info, skillRank = skillRank });
    }

    /// <summary>Shapes below the cards, with the buttons that turn them.</summary>
    private static TestRotationResetManager RotationCard(Scene scene, SceneObject canvas)
    {
        canvas.Caption("Rotation reset", 60, Hue.Blue, Place.Top(900, 90, down: 1055));
        var eye = scene.Create("Camera");
        eye.Transform.Position = new Vector3(0, 0, -20);
        eye.Add(new Camera { OrthographicSize = CameraSize, Background = Color.Rgb(0x2E3440) });

        Shape[] shapes =
        [
            Kit.Box(1.9, 1.9, 1.9, rounding: 0.2),
            Kit.Cone(1.1, 0.15, 2.3),
            Kit.Torus(1, 0.4),
        ];
        // Paired with the shapes by index, so a shape added above needs a colour here as well.
        Color[] colours = [Color.Rgb(0xE0303F), Color.Rgb(0x3DB4FF), Color.Rgb(0xFFB62B)];
        List<SceneObject> turned = [];
        for (int i = 0; i < shapes.Length; i++)
        {
            var shape = scene.Create("Shape");
            // Gives x of -3.4, 0 and 3.4; the 1 is the middle index, so the row is centred only
            // while there are three shapes.
            shape.Transform.Position = new Vector3((i - 1) * 3.4f, -3, 0);
            shape.Add(new MeshRenderer { Mesh = shapes[i].ToMesh(), Material = new Material { Color = colours[i] } });
            turned.Add(shape);
        }

        // Takes the same list that the Turn button walks, so that both buttons act on the same
        // shapes.
        var manager = canvas.Add(new TestRotationResetManager { objs = turned, rotateDuration = 0.8f });
        var scramble = canvas.Button("Turn", Hue.Orange, Place.Bottom(420, 140, up: 130, x: -230));
        var reset = canvas.Button("Reset", Hue.Blue, Place.Bottom(420, 140, up: 130, x: 230));
        scramble.OnClick.Bind(() =>
        {
            // Each shape gets its own random axis. The rotation is set, not added to, so repeated
            // presses never build up more than one turn of 120.
            foreach (var shape in turned)
                shape.Transform.Rotation = Rotations.About(scene.World.Random.OnUnitSphere(), 120);
        });
        reset.OnClick.Bind(manager.RotateObject);
        // Raises the button's own click through the main thread's queue, so that the shapes begin
        // turned and Reset has something to undo, with no second copy of the handler.
        scene.World.MainThread.Post(scramble.OnClick.Raise);
        return manager;
    }
}
