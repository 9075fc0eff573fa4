/*
 * Checks two developer tools on a board built from real and made-up toy kinds: one that inspects
 * spawned toys for missing parts, and one that writes random level texts to the log. The
 * inspection tests load a board with pool, spawner and check, let game time run, then read the
 * toys' names and the log. The level tests load a creator, set its first level number, call Init
 * themselves and parse the single line that it logs.
 */
using System.Text.RegularExpressions;
using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Core;
using Orvane.Data;
using Orvane.Engine.Graphics;
using Orvane.Enums;
using Orvane.Toys;

namespace Orvane.Tests.Developer;

public sealed partial class BoardDebugToolTests : IDisposable
{
    private readonly StandInWorld _world = new();
    private readonly GameData _data;

    public BoardDebugToolTests()
    {
        // The save folder is static, so each test points it at its own world's folder before it
        // makes and enables the game data.
        SaveFolder.Current = new SaveFolder(_world.Folder["saves"], "password", _world.StandIns.Services.Files);
        _data = new GameData(GameType.Tavrin);
        DataObject[] used = [_data.UserData, _data.RemoteGameData, _data.LevelChest, _data.LevelProgress];
        Array.ForEach(used, static data => data.Enable());
    }

    /// <summary>
    /// Matches level 10 with exactly three names, the first and then two more after commas, and
    /// with the time left blank.
    /// </summary>
    [GeneratedRegex("""^\{\n"level":10,\n"objectList":\n\[("[^"]+")(,"[^"]+"){2}\],\n"time":\n\}$""")]
    private static partial Regex OneLevel { get; }

    private IReadOnlyList<ToyMetadata> RealKinds => _data.Toys.ToyList;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_check_logs_the_kinds_whose_toy_lacks_a_mesh_or_a_surface()
    {
        // This toy has a renderer but neither a mesh nor a collider, so it should be reported once
        // for each.
        var hollow = Kind("hollow", new Template("hollow", static toy => toy.Add(new MeshRenderer())));
        var spawner = Check(RealKinds[0], hollow, RealKinds[1]);

        // The check acts about five seconds after the load: at 4.9 seconds no toy has the "_test"
        // ending, and at 5.1 each has it.
        _world.Host.RunSeconds(4.9);
        Assert.DoesNotContain(
            _world.Host.World.Scenes.AllObjects(), static node => node.Name.EndsWith("_test", StringComparison.Ordinal));
        _world.Host.RunSeconds(0.2);

        Assert.All(spawner.SpawnedToys.Values, static toys => Assert.EndsWith("_test", Assert.Single(toys).Name));
        Assert.Equal(
            ["None mesh filter hollow(Clone)_test", "None mesh collider mesh hollow(Clone)_test"],
            _world.Host.Logged(LogLevel.Info).Where(static line => line.StartsWith("None mesh", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_kind_whose_toy_never_came_stops_the_check_with_an_error()
    {
        // The kind without a toy stands between two real ones, which shows how far the check gets.
        var spawner = Check(RealKinds[0], Kind("nowhere", toy: null), RealKinds[1]);

        var error = Assert.Throws<InvalidOperationException>(() => _world.Host.RunSeconds(5.5));

        Assert.Contains("nowhere", error.Message);
        string NameOf(ToyMetadata kind) => Assert.Single(spawner.SpawnedToys[kind.Toy]).Name;
        // The kinds are handled in order: the first was renamed before the error, and the one
        // after the missing toy was never reached.
        Assert.Equal(
            (RealKinds[0].Name + "(Clone)_test", RealKinds[1].Name + "(Clone)"),
            (NameOf(RealKinds[0]), NameOf(RealKinds[1])));
    }

    [Fact]
    public void A_level_gets_its_number_and_distinct_kinds_in_name_order()
    {
        // Three of four kinds are asked for, so the creator has to choose, and one level moves
        // levelStart from 10 to 11.
        var creator = Creator([3], _data.Toys.FastFoodObjects.Take(4));
        creator.levelStart = 10;

        creator.Init();

        string text = Assert.Single(_world.Host.Logged(LogLevel.Info), static line => line.StartsWith('{'));
        var match = OneLevel.Match(text);
        Assert.True(match.Success, text);
        // The piece between the brackets holds the names. Comparing them with their own distinct,
        // sorted list fails on a repeated name as well as on a wrong order.
        string[] names = [.. text.Split('[', ']')[1].Split(',').Select(static name => name.Trim('"'))];
        Assert.Equal(names.Distinct().Order(StringComparer.InvariantCulture), names);
        Assert.Equal(11, creator.levelStart);
    }

    [Fact]
    public void Levels_follow_one_another_in_one_block()
    {
        // Each count makes one level, here with one kind and then two. Both levels stand in one
        // log entry, joined by "},{", and levelStart goes from 1 to 3.
        var creator = Creator([1, 2], _data.Toys.FastFoodObjects);
        creator.levelStart = 1;

        creator.Init();

        string text = Assert.Single(_world.Host.Logged(LogLevel.Info), static line => line.StartsWith('{'));
        Assert.Matches(
            """^\{\n"level":1,\n[^}]*\n\},\{\n"level":2,\n"objectList":\n\["[^"]+","[^"]+"\],\n"time":\n\}$""", text);
        Assert.Equal(3, creator.levelStart);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Asking_for_more_kinds_than_there_are_names_is_an_error_before_anything_is_written(
        int asked, bool isWritten)
    {
        var kinds = _data.Toys.FastFoodObjects.Take(3).ToList();
        // The fourth kind repeats the first one's name, so four kinds give only three distinct
        // names: asking for 3 works, asking for 4 cannot.
        kinds.Add(Kind(kinds[0].Name, toy: null));
        var creator = Creator([1, asked], kinds);

        if (isWritten)
            creator.Init();
        else
            Assert.Throws<InvalidOperationException>(creator.Init);

        Assert.Equal(isWritten, _world.Host.Logged(LogLevel.Info).Exists(static line => line.StartsWith('{')));
        // The first level, with one kind, could be made in both cases, yet the error leaves no
        // text and levelStart at 0. A success counts two levels.
        Assert.Equal(isWritten ? 2 : 0, creator.levelStart);
    }

    private static ToyMetadata Kind(string name, Template? toy) => new()
    {
        Name = name,
        ToyId = name,
        Toy = toy is null ? AssetReference.None : new AssetReference($"tests/{name}", () => toy),
    };

    /// <summary>
    /// Init is left to the caller, so that levelStart can be set first.
    /// </summary>
    private RandomObjectCreator Creator(IReadOnlyList<int> counts, IEnumerable<ToyMetadata> kinds)
    {
        RandomObjectCreator creator = null!;
        _world.Host.Load(scene => creator = scene.Create("Creator").Add(
            new RandomObjectCreator { toysCount = counts, fastFood = [.. kinds] }));
        return creator;
    }

    /// <summary>The pool, a spawner of these kinds and the check, on one object as the check needs.</summary>
    private ToySpawner Check(params IReadOnlyList<ToyMetadata> kinds)
    {
        ToySpawner spawner = null!;
        _world.Host.Load(scene =>
        {
            var board = scene.Create("Board");
            board.Add(BoardManagers.NewPool(_data));
            spawner = board.Add(BoardManagers.NewSpawner(_data, kinds));
            board.Add(new ControlToysComponent());
        });
        return spawner;
    }
}
