/*
 * Checks the level's physical props by simulating them in a headless host and measuring where they
 * end up. The pile, board and bar are tried at several screen shapes, since their layout depends
 * on the screen. The magnet and the hatch are checked over time, by stepping the host and reading
 * positions between steps. Screen and viewport heights count upwards from the bottom edge.
 */
using Orvane.Content.Props;
using Orvane.Content.Toys;
using Orvane.Engine.Animation;
using Orvane.Engine.Graphics;
using Orvane.Workbench.Scenes;

namespace Orvane.Tests.Content;

public sealed class PropTests
{
    [Theory]
    [InlineData("pellidor", 9, 16)]
    [InlineData("tavrin", 3, 4)]
    [InlineData("zembric", 9, 20)]
    public void Ninety_toys_stay_on_the_board_and_fall_asleep(string edition, int width, int height)
    {
        using var host = new HeadlessHost(screen: Screen.ShapedLike(width, height));
        Pile pile = null!;
        host.Load(scene => pile = Pile.Build(scene, edition));

        // Stops as soon as the pile rests and gives up after 30 simulated seconds, so a pile that
        // never settles fails below instead of hanging.
        for (int second = 0; second < 30 && !pile.IsSettled; second++)
            host.RunSeconds(1);

        Assert.True(pile.IsSettled);
        Assert.Equal(90, pile.Toys.Count);
        Assert.All(pile.Toys, toy => Assert.True(pile.Inside.Contains(toy.Transform.Position), toy.Name));
    }

    [Theory]
    [InlineData(9, 20)]
    [InlineData(9, 16)]
    [InlineData(3, 4)]
    public void The_ground_fills_the_screen_and_the_bar_lies_between_the_boosters_and_the_pile(int width, int height)
    {
        using var host = new HeadlessHost(screen: Screen.ShapedLike(width, height));
        Pile pile = null!;
        // No kinds, as only the board, the bar and the camera are measured.
        var level = host.Load(scene => pile = Pile.Build(scene, "pellidor", kinds: 0));
        var camera = host.World.Stage.MainCamera!;
        var table = Seen(level.Roots.Single(root => root.Name == "Board").Children[0]);
        var bar = Seen(pile.Bar!.Root.Children[0]);
        float pileEdge = camera.WorldToScreen(new Vector3(0, 0, LevelLayout.PileNearZ)).Y;
        float farWall = camera.WorldToViewport(new Vector3(0, 0, LevelLayout.FarWallZ)).Y;

        // The board must run past all four edges, or the background would show beside it.
        Assert.True(table.Min is { X: < 0, Y: < 0 } && table.Max.X > host.World.Screen.Width && table.Max.Y > 1920);
        Assert.True(bar.Min.X > 0 && bar.Max.X < host.World.Screen.Width);
        // From the bottom up come the banner, the boosters, the bar and then the near edge of the
        // pile.
        Assert.InRange(bar.Min.Y, LevelLayout.BannerHeight + LevelLayout.BoostersHeight, pileEdge);
        Assert.InRange(bar.Max.Y, bar.Min.Y, pileEdge);
        Assert.Equal(1 - LevelLayout.TopOffset, farWall, 0.001f);

        // Projects the vertices one by one before bounding them, so perspective is taken into
        // account.
        Bounds Seen(SceneObject shown) => Bounds.Around(Array.ConvertAll(
            shown.Get<MeshRenderer>().Mesh!.GetPositions(),
            point => camera.WorldToScreen(shown.Transform.ToWorldPoint(point))));
    }

    [Theory]
    [InlineData(9, 20)]
    [InlineData(9, 16)]
    [InlineData(3, 4)]
    public void No_toy_in_the_bar_reaches_its_neighbour_or_the_floor_of_its_slot(int width, int height)
    {
        using var host = new HeadlessHost(screen: Screen.ShapedLike(width, height));
        SlotBar bar = null!;
        host.Load(scene => bar = SlotBar.AddTo(scene, SlotBarLook.Tavrin));
        // The slot's own scale is part of the product because a toy in the bar shrinks with its
        // slot.
        float scale = 0.7f * LevelLayout.ToyFactor(host.World.Screen) * bar.Slots[0].LocalScale.X;

        Assert.All(bar.Slots, slot => Assert.Empty(slot.SceneObject.Children));
        Assert.All(ToyDesigns.All, design =>
        {
            var reach = design.Model.Whole.Bounds.Extents * scale;
            // Extents are half sizes, so twice the reach is a toy's full width; it must be less
            // than the distance between the centres of the first two slots.
            Assert.True(2 * reach.X < bar.Slots[1].Position.X - bar.Slots[0].Position.X);
            Assert.True(bar.Slots[0].Position.Y - reach.Y > SlotBar.FloorHeight);
        });
    }

    [Fact]
    public void The_magnet_comes_from_off_the_screen_holds_still_for_three_sets_and_leaves()
    {
        using var host = new HeadlessHost();
        List<string> events = [];
        Magnet magnet = null!;
        host.Load(scene =>
        {
            LevelCamera.AddTo(scene);
            magnet = Magnet.AddTo(scene.Create("Magnet"), () => events.Add("in place"), () => events.Add("gone"));
        });
        // A viewport height above 1 is beyond the top edge, so the magnet starts out of sight.
        Assert.True(UpTheScreen() > 1);

        host.RunUntil(() => events.Count > 0);
        var pole = magnet.SecondPole.Position;
        Assert.InRange(UpTheScreen(), 0.4f, 0.8f);

        // Three sets of 0.8 seconds make 2.4 seconds, during which the pole may not move at all
        // and "gone" may not be reported.
        host.RunSeconds(3 * 0.8);
        Assert.Equal(pole, magnet.SecondPole.Position);
        Assert.Equal(["in place"], events);

        host.RunSeconds(6);
        Assert.Equal(["in place", "gone"], events);
        Assert.True(UpTheScreen() > 1);

        // Reads the camera and the pole afresh at each call, so the same check serves before,
        // during and after the visit.
        float UpTheScreen() => host.World.Stage.MainCamera!.WorldToViewport(magnet.FirstPole.Position).Y;
    }

    [Fact]
    public void The_hatch_stands_open_while_a_pair_sinks_and_shuts_again_after_each_match()
    {
        using var host = new HeadlessHost();
        Hatch hatch = null!;
        host.Load(scene => hatch = Hatch.AddTo(scene));
        var doors = hatch.Doors.SceneObject.Children;

        // The second round starts from the state the first one left, which shows that the triggers
        // work again after the doors have shut.
        for (int match = 0; match < 2; match++)
        {
            hatch.Doors.SetTrigger(Animator.Hash("Open"));
            hatch.Lamps.SetTrigger(Animator.Hash("IsToyMatch"));
            // The checks fall at 0.25, 0.95 and 1.45 seconds after the triggers: open, still open,
            // shut.
            host.RunSeconds(0.25);
            Assert.Equal(2 * Hatch.Radius, Gap(), 0.01f);
            host.RunSeconds(0.7);
            Assert.Equal(2 * Hatch.Radius, Gap(), 0.01f);
            host.RunSeconds(0.5);
            // No tolerance here: the doors must return to exactly the same position, or a sliver
            // would stay open.
            Assert.Equal(0, Gap());
        }

        // Each door slides one radius from the middle when open, which makes the gap between their
        // positions 2 * Radius.
        float Gap() => Vector3.Distance(doors[0].Transform.Position, doors[1].Transform.Position);
    }
}
