/*
 * Checks the walls, toy bounds, spawn bounds and drag surface against what the camera sees, and
 * how a cut-out or a large interface changes the view. The first two tests build a BoardTable and
 * compare its game zone with LevelLayout and with GroundZ, which casts a camera ray onto the
 * floor. The third needs only a camera and its adapter on a bare host.
 */
using Orvane.Content.Props;
using Orvane.Core;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;
using Orvane.Engine.UI;
using Orvane.Interaction;

namespace Orvane.Tests.Gameplay;

public sealed class PlayAreaTests
{
    [Theory]
    [InlineData(9, 16)]
    [InlineData(9, 20)]
    [InlineData(3, 4)]
    public void The_walls_stand_where_the_board_is_drawn_and_new_toys_appear_well_inside_them(int width, int height)
    {
        using var table = new BoardTable(screen: Screen.ShapedLike(width, height));
        var (bounds, spawn) = (table.Data.GameZone.bounds, table.Data.GameZone.spawnBounds);
        float side = LevelLayout.SideWallX(table.Host.World.Screen);
        var walls = table.Scene.Roots.Single(static root => root.Name == "GameZoneCreator").Children
            .Select(static wall => wall.Get<BoxCollider>().Bounds)
            .ToList();

        // The children are read in a fixed order: left, right, lid, far wall. Each is checked by
        // the face turned to the board.
        Assert.Equal(4, walls.Count);
        AssertNear(-side, walls[0].Max.X);
        AssertNear(side, walls[1].Min.X);
        AssertNear(GameZoneCreator.WallHeight, walls[2].Min.Y);
        AssertNear(LevelLayout.FarWallZ, walls[3].Min.Z);

        AssertNear(new Vector3(-side + 0.5f, 0, -0.5f), bounds.Min);
        AssertNear(new Vector3(side - 0.5f, 10, LevelLayout.FarWallZ - 0.5f), bounds.Max);
        // Toys may come within 0.5 of the side walls but appear at least 1 away from them, and at
        // the near side 4 beyond the ground seen at BottomOffset.
        AssertNear(new Vector3(-side + 1, 1.75f, GroundZ(table, Boards.Pellidor.BottomOffset) + 4), spawn.Min);
        AssertNear(new Vector3(side - 1, 5, LevelLayout.FarWallZ - 1), spawn.Max);
        Assert.True(spawn.Min.Z > Boards.Pellidor.NearWallZ + 0.5f);

        var drag = table.Scene.Roots.Single(static root => root.Name == "DragLayer").Get<BoxCollider>().Bounds;
        Assert.True(drag.Min.X < bounds.Min.X && drag.Max.X > bounds.Max.X && drag.Max.Z > bounds.Max.Z);
        Assert.True(drag.Min.Z < Boards.Pellidor.NearWallZ);
    }

    [Fact]
    public void A_cut_out_at_the_top_of_the_screen_brings_the_far_wall_nearer()
    {
        var screen = new Screen(1080, 1920) { SafeArea = new Rect(0, 0, 1080, 1824) };
        using var table = new BoardTable(screen: screen);

        // The safe area ends at 1824 of 1920, so the cut-out takes 96 px, or 0.05 of the height,
        // on top of the usual offset.
        float topOffset = LevelLayout.TopOffset + 0.05f;
        AssertNear(GroundZ(table, 1 - topOffset) - 0.5f, table.Data.GameZone.bounds.Max.Z);
        AssertNear(GroundZ(table, 1 - topOffset) - 1, table.Data.GameZone.spawnBounds.Max.Z);
    }

    /// <summary>
    /// The two enlargements multiply. At 1242 by 2208 the size grows by 1.1, from 7 to 7.7; a
    /// cut-out of 110 px then gives 7.7 * 2318 / 2208, about 8.08. In the third case 96 of 1920
    /// turns 8 into 8.4.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1920, 7, 7)]
    [InlineData(1242, 2208, 2208, 7, 7.7f)]
    [InlineData(1080, 1920, 1824, 8, 8.4f)]
    [InlineData(1242, 2208, 2098, 7, 7.7f * 2318 / 2208)]
    public void The_view_widens_for_a_large_interface_and_for_a_cut_out(
        int width, int height, int safeHeight, float size, float widened)
    {
        using var host = new HeadlessHost(screen: new Screen(width, height) { SafeArea = new Rect(0, 0, width, safeHeight) });
        Camera camera = null!;
        host.Load(scene =>
        {
            camera = scene.Create("Camera").Add(new Camera { OrthographicSize = size });
            scene.CreateCanvas("Safe area").Add(new SafeAreaCameraAdapter());
        });

        Assert.Equal(widened, camera.OrthographicSize, 0.001f);
    }

    /// <summary>Where the ground is seen at a height of the screen, as a share of it.</summary>
    private static float GroundZ(BoardTable table, float up)
    {
        var ray = table.Host.World.Stage.MainCamera!.ViewportRay(new Vector2(0.5f, up));
        Assert.True(ray.TryHit(new Plane(Vector3.UnitY, 0), out var ground));
        return ground.Z;
    }

    private static void AssertNear(float expected, float actual) => Assert.Equal(expected, actual, 0.001f);

    /// <summary>
    /// Measures the distance between the points, so 0.001 limits the error of the three axes
    /// together.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but got {actual}.");
}
