/*
 * Tests the two boards whose toys have given places: the tutorial of the first level and a level
 * resumed from its saved records. The tutorial is built twice on one table and checked for rows,
 * spacing and the moment of its callback. For a resumed level, Plant writes records into the board
 * and slot loggers, and SpawnSavedObjects then either rebuilds them or, when they could not lead
 * to a win, logs a warning and builds a fresh board.
 */
using Orvane.Enums;
using Orvane.Toys;

namespace Orvane.Tests.Gameplay;

public sealed class TutorialAndResumedBoardTests
{
    [Theory]
    [InlineData(GameType.Tavrin)]
    [InlineData(GameType.Pellidor)]
    public void The_first_level_lays_its_kinds_in_rows_of_three_and_waits_for_every_toy(GameType edition)
    {
        using var table = new BoardTable(edition, level: 1);
        // Stopped time keeps the toys where they were laid, so the rows can be read from exact
        // positions; the build has to finish without scaled time passing.
        table.Host.World.Time.Scale = 0;
        var kinds = edition == GameType.Tavrin
            ? table.Data.Toys.OrvaneTutorialObjects
            : table.Data.Toys.FastFoodTutorialObjects;

        for (int build = 0; build < 2; build++)
        {
            // The callback notes how many toys stand on the board at that moment, and -1 means it
            // has not come yet. Nine is three kinds of three, so a callback that came early would
            // record fewer.
            int toysAtCallback = -1;
            StartTutorial(table, edition, () => toysAtCallback = table.ToysByKind().Values.Sum(static t => t.Count));
            table.Host.RunUntil(() => toysAtCallback >= 0);
            Assert.Equal(9, toysAtCallback);

            var box = table.Data.GameZone.spawnBounds;
            // Toys are in one row only if their Z is exactly equal. Ordering the rows by rising Z
            // must give the kinds in the order of the tutorial list.
            var rows = table.ToysByKind().Values.SelectMany(static toys => toys)
                .GroupBy(static toy => toy.Transform.Position.Z)
                .OrderBy(static row => row.Key)
                .ToList();
            Assert.Equal(kinds.Select(static kind => kind.ToyId), rows.Select(KindOf));
            // The toys lie at the centre of the spawn box and a quarter of its width to either
            // side: a box 4 wide around 0 gives -1, 0 and 1.
            Assert.All(rows, row => Assert.Equal(
                [box.Center.X - box.Size.X / 4, box.Center.X, box.Center.X + box.Size.X / 4],
                row.Select(static toy => toy.Transform.Position.X).Order(),
                (a, b) => MathF.Abs(a - b) < 1e-4f));
            Assert.All(rows, static row => Assert.All(row, toy => Assert.Equal(toy.Transform.Position.Y, row.First().Transform.Position.Y)));

            // A restart of the first level builds it again in the same scene.
            table.Pool.RestartLevel();
            table.Host.RunFrame();
        }

        // Single throws if a row mixes kinds, so this also proves that each row holds one kind
        // only.
        static string KindOf(IEnumerable<SceneObject> row) => row.Select(static toy => toy.Get<Toy>().ToyMetadata.ToyId).Distinct().Single();
    }

    [Fact]
    public void An_interrupted_level_is_rebuilt_where_its_toys_lay_before_it_calls_back()
    {
        using var table = new BoardTable();
        table.Host.World.Time.Scale = 0;
        var (a, b) = (table.Data.Toys.ToyList[0], table.Data.Toys.FastFoodObjects[0]);
        // Two toys of the first kind in the slots and one on the board make a set only when both
        // loggers are added up, so the check for whole sets has to span them.
        Plant(table, table.Data.ToyDataInSlotLogger.Init, (a, 2));
        Plant(table, table.Data.ToyDataLogger.Init, (a, 1), (b, 3));
        table.Data.ToyDataInSlotLogger.SaveObjectListCount(table.Data.ToyDataInSlotLogger.ToyDatas.Count);

        bool isDone = false;
        table.Spawner.SpawnSavedObjects(() => isDone = true);
        table.Host.RunUntil(() => isDone);

        var saved = table.Data.ToyDataInSlotLogger.ToyDatas.Concat(table.Data.ToyDataLogger.ToyDatas);
        var rebuilt = table.ToysByKind().Values.SelectMany(static toys => toys);
        // Both sides are sorted because the order in which toys are rebuilt does not matter, only
        // that each record has its toy. Height is checked apart, against the 0.5 that Plant gives
        // each record.
        Assert.Equal(
            saved.Select(static record => (record.toyId, record.Position.X, record.Position.Z)).Order(),
            rebuilt.Select(static toy => (toy.Get<Toy>().ToyMetadata.ToyId, toy.Transform.Position.X, toy.Transform.Position.Z))
                .Order());
        Assert.All(rebuilt, static toy => Assert.Equal(0.5f, toy.Transform.Position.Y));

        bool isArmed = false;
        table.Pool.PoolFinished += () => isArmed = true;
        table.Pool.ClearLevel();
        table.Host.RunFrame();
        Assert.True(isArmed);
    }

    [Theory]
    [InlineData("nothing", "it holds no toy")]
    [InlineData("a kind that is gone", "does not have, gone")]
    [InlineData("a broken set", "which is no whole number of sets")]
    public void An_interrupted_level_that_could_not_be_won_starts_afresh(string snapshot, string warning)
    {
        using var table = new BoardTable();
        var (a, b) = (table.Data.Toys.ToyList[0], table.Data.Toys.FastFoodObjects[0]);
        // The "nothing" case has no branch and leaves both loggers empty. In the broken set, the
        // first kind has one toy in the slots and three on the board, and 4 is not a multiple of
        // three.
        switch (snapshot)
        {
            case "a kind that is gone":
                Plant(table, table.Data.ToyDataLogger.Init, (a, 3), ("gone", 3));
                break;
            case "a broken set":
                Plant(table, table.Data.ToyDataInSlotLogger.Init, (a, 1));
                Plant(table, table.Data.ToyDataLogger.Init, (a, 3), (b, 3));
                break;
        }

        bool isDone = false;
        table.Spawner.SpawnSavedObjects(() => isDone = true);
        table.Host.RunUntil(() => isDone);

        // A fresh board has the number of kinds set for level 2, three toys of each, and so none
        // of the planted numbers.
        Assert.Equal(table.Data.SkillRank.GetLevelToyCount(2), table.ToysByKind().Count);
        Assert.All(table.ToysByKind().Values, static toys => Assert.Equal(3, toys.Count));
        Assert.Contains(table.Host.Logged(LogLevel.Warning), line => line.Contains(warning, StringComparison.Ordinal));
    }

    private static void StartTutorial(BoardTable table, GameType edition, Action afterAction)
    {
        if (edition == GameType.Tavrin)
            table.Spawner.StartTutorialTavrin(afterAction);
        else
            table.Spawner.StartTutorialPellidor(afterAction);
    }

    /// <summary>Notes so many toys of a kind, each at a place of its own, as a snapshot would.</summary>
    private static void Plant(BoardTable table, Action<string, Transform> init, params (object Kind, int Count)[] toys)
    {
        var at = table.Scene.Create("Where");
        foreach (var (kind, count) in toys)
        {
            for (int i = 0; i < count; i++)
            {
                // Counting the records of both loggers gives each toy its own place, even over
                // several calls: the first lies at (-3, 0.5, 1), the sixth at (-0.5, 0.5, 2.5).
                int n = table.Data.ToyDataLogger.ToyDatas.Count + table.Data.ToyDataInSlotLogger.ToyDatas.Count;
                at.Transform.Position = new Vector3(-3 + 0.5f * n, 0.5f, 1 + 0.3f * n);
                // A kind is given as metadata or as a bare id; the string form lets a test record
                // an id that the catalogue lacks.
                init(kind is ToyMetadata metadata ? metadata.ToyId : (string)kind, at.Transform);
            }
        }

        at.Destroy();
    }
}
