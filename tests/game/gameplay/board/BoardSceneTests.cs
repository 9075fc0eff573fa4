/*
 * Fills a board with three toys of each of 32 kinds, for two editions and three screen shapes, and
 * checks where the pile comes to rest. BoardTable builds the scene and spawns the toys; the test
 * runs the host until all bodies sleep, noting the greatest height on the way, and then measures
 * each toy's mesh against the walls, the floor and the HUD.
 */
using Orvane.Content.Props;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;
using Orvane.Enums;

namespace Orvane.Tests.Gameplay;

public sealed class BoardSceneTests
{
    /// <summary>The most kinds that a level has, on a level on which all of them have opened.</summary>
    private const int FullBoard = 32;

    [Theory]
    [InlineData(GameType.Pellidor, 9, 16)]
    [InlineData(GameType.Pellidor, 9, 20)]
    [InlineData(GameType.Pellidor, 3, 4)]
    [InlineData(GameType.Tavrin, 9, 16)]
    [InlineData(GameType.Tavrin, 9, 20)]
    [InlineData(GameType.Tavrin, 3, 4)]
    public void A_full_board_settles_between_the_walls_under_the_hud_and_off_the_bar(
        GameType edition, int width, int height)
    {
        using var table = new BoardTable(edition, level: 60, screen: Screen.ShapedLike(width, height), withSlotBar: true);
        table.SpawnToys(FullBoard);
        var toys = table.ToysByKind().Values.SelectMany(static kind => kind).ToList();

        // A calm pile: toys that appear inside one another are not flung up, and all of it comes to rest soon.
        float highest = 0;
        table.Host.RunUntil(
            () =>
            {
                // The height is sampled inside the condition, while the host runs; once the toys
                // lie still, a throw could no longer be seen.
                highest = MathF.Max(highest, toys.Max(static toy => toy.Transform.Position.Y));
                return toys.TrueForAll(static toy => toy.Get<Body>().IsAsleep);
            },
            withinSeconds: 8);
        Assert.True(highest < table.Data.GameZone.spawnBounds.Max.Y + 1, $"A toy was thrown up to {highest:F2}.");

        var screen = table.Host.World.Screen;
        var camera = table.Host.World.Stage.MainCamera!;
        var board = edition == GameType.Tavrin ? Boards.Tavrin : Boards.Pellidor;
        float side = LevelLayout.SideWallX(screen);
        // HudHeight is in design units, so it is scaled to this screen's pixels and then taken
        // from the top, as screen Y grows upwards.
        float hudEdge = screen.Height - LevelLayout.HudHeight * screen.Height / Screen.DesignHeight;
        Assert.Equal(3 * FullBoard, toys.Count);
        Assert.All(toys, toy =>
        {
            // The mesh's own vertices are taken to world space, so each toy's rotation counts. The
            // walls allow an overlap of 0.05 and the floor 0.1.
            var points = Array.ConvertAll(toy.Get<MeshRenderer>().Mesh!.GetPositions(), toy.Transform.ToWorldPoint);
            var seen = Bounds.Around(points);
            Assert.InRange(seen.Min.X, -side - 0.05f, side);
            Assert.InRange(seen.Max.X, -side, side + 0.05f);
            Assert.InRange(seen.Min.Z, board.NearWallZ - 0.05f, LevelLayout.FarWallZ);
            Assert.InRange(seen.Max.Z, board.NearWallZ, LevelLayout.FarWallZ + 0.05f);
            Assert.True(seen.Min.Y > -0.1f, $"{toy} lies {-seen.Min.Y:F3} deep in the floor.");
            float top = points.Max(point => camera.WorldToScreen(point).Y);
            Assert.True(top < hudEdge, $"{toy} reaches {top - hudEdge:F0} px into the HUD.");
        });
    }
}
