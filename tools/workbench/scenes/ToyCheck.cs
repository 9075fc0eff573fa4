/*
 * Checks that the toys of the spawner's list can be made with a mesh and a collider, and shows the
 * tally on a card. Build puts the pool, spawner, checking component and table writer on one
 * object. OnStart shows a first line and schedules Tally, which finds the checked toys by name.
 * The button's result is kept apart from the tally in Written, and Show joins the two, so neither
 * wipes out the other.
 */
using Orvane.Content.Scenes;
using Orvane.Content.Widgets;
using Orvane.Core;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Toys;
using static System.FormattableString;

namespace Orvane.Workbench.Scenes;

/// <summary>
/// The asset check on a level's board: one toy of every kind of the spawner's main list, and what the check found.
/// Beside it, the writer of random level-table entries, which writes them to the log.
/// </summary>
public sealed class ToyCheck : Behaviour
{
    private const float CheckSeconds = 5;

    private static readonly Theme Theme = Theme.Workshop;

    public required ToySpawner Spawner { get; init; }

    public required Label Report { get; init; }

    private string Found { get; set; } = "";

    private string Written { get; set; } = "";

    public static ToyCheck Build(Scene scene)
    {
        var data = Scratch.Open(scene).Data;
        BoardScene.AddPlayArea(scene, data, GameType.Tavrin);
        scene.Create("ToyScaleDataController").Add(BoardManagers.NewScales(data));

        var board = scene.Create("ToyCheck");
        board.Add(BoardManagers.NewPool(data));
        var spawner = board.Add(BoardManagers.NewSpawner(data));
        board.Add(new ControlToysComponent());

        var canvas = scene.CreateCanvas("Report", order: 10);
        var card = Theme.Card(canvas, Place.Top(1000, 250, down: 170));
        var report = Theme.Text(card, "", Place.Fill(40, 30, 40, 30), fontSize: 42);
        report.Alignment = Anchor.TopLeft;

        var creator = board.Add(new RandomObjectCreator
        {
            fastFood = data.Toys.FastFoodObjects,
            toysCount = [3, 4, 5],
            levelStart = 1,
        });
        var write = canvas.Button("Level table", Hue.Blue, Place.Bottom(520, 150, up: 150));
        var check = board.Add(new ToyCheck { Spawner = spawner, Report = report });
        write.OnClick.Bind(() =>
        {
            // Read before Init, because the last level is worked out from the value found
            // afterwards: 1 before and 11 after would read as levels 1 to 10.
            int first = creator.levelStart;
            creator.Init();
            check.Written = Invariant($"Levels {first} to {creator.levelStart - 1} of a random table are in the log.");
            check.Show();
        });
        return check;
    }

    protected override void OnStart()
    {
        Found = Invariant($"Making one toy of each of the {Spawner.toyList.Count} kinds at (1, 1, 1)…");
        Show();
        // The tally comes at 5.5 s, half a second past CheckSeconds.
        After(Wait.Seconds(CheckSeconds + 0.5f), Tally);
    }

    private void Tally()
    {
        // The name's ending is the only link to the checked toys, so a kind whose toy was not made
        // shows up as a smaller count beside the full number of kinds.
        var checkedToys = World.Scenes.AllObjects()
            .FindAll(static node => node.Name.EndsWith("_test", StringComparison.Ordinal));
        // Counts a toy with no renderer as well as one whose renderer has no mesh.
        int withoutMesh = checkedToys.Count(static toy => toy.Find<MeshRenderer>()?.Mesh is null);
        // Either kind of collider is enough; a toy is counted only when it has neither.
        int withoutSurface = checkedToys.Count(
            static toy => toy.Find<HullCollider>() is null && toy.Find<MeshCollider>() is null);
        Found = Invariant($"Checked {checkedToys.Count} of {Spawner.toyList.Count} kinds: ")
            + Invariant($"{withoutMesh} without a mesh, {withoutSurface} without a collider's mesh.");
        Show();
    }

    private void Show() => Report.Text = Written.Length == 0 ? Found : Found + "\n" + Written;
}
