/*
 * Checks the slot bar's rules of play, which are order, merging, pay, a full bar and toys lost to
 * others, and then its shape: sway, clearance and scale on several screens. Play tests send toys
 * with Pick, which returns once they have landed, perhaps in mid-merge, while Settle waits for the
 * merge as well. They read the bar through KindsInBar, where each number is a kind's place among
 * the bench's kinds. The shape tests mostly use a bench without toys, or call the calculation
 * directly.
 */
using Orvane.Content.Props;
using Orvane.Content.Toys;
using Orvane.Engine.Physics;
using Orvane.Levels;
using Orvane.Tavrin;
using Orvane.Tests.Physics;

namespace Orvane.Tests.Gameplay;

/// <summary>Toys clicked on a board go into the bar beside their kind, and three alike merge and pay.</summary>
public sealed class SlotBarTests
{
    [Fact]
    public void Toys_queue_beside_their_kind_and_each_triple_merges_once_paying_the_combo()
    {
        using var bench = new SlotBarBench(kinds: 3);
        var (a, b, c) = (bench.OfKind(0), bench.OfKind(1), bench.OfKind(2));
        int merges = 0;
        bench.Bar.Matched += _ => merges++;

        bench.Pick(a[0]);
        bench.Pick(b[0]);
        bench.Pick(a[1]);
        // Sent as 0, 1, 0: the second toy of kind 0 goes in beside the first and pushes kind 1
        // along.
        Assert.Equal([0, 0, 1], bench.KindsInBar());
        bench.Pick(c[0]);
        bench.Pick(b[1]);
        Assert.Equal([0, 0, 1, 1, 2], bench.KindsInBar());
        // A toy that is pushed along must also become the child of its new slot, not merely be
        // moved there.
        Assert.All(bench.Bar.ToysInSlots, (toy, place) => Assert.Same(bench.Rig.Bar.Slots[place], toy.Parent));

        bench.Pick(a[2]);
        bench.Settle();
        Assert.Equal([1, 1, 2], bench.KindsInBar());
        Assert.Empty(bench.OfKind(0));
        // The first merge pays 1 star and raises the combo to 2, so the next pays 2 and makes 3 in
        // all.
        Assert.Equal((1, 2), (bench.Data.Stars.Amount, bench.Combo.ComboCount));

        bench.Pick(b[2]);
        bench.Settle();
        Assert.Equal([2], bench.KindsInBar());
        Assert.Equal((3, 3, 2), (bench.Data.Stars.Amount, bench.Combo.ComboCount, merges));
        Assert.Same(bench.Rig.Bar.Slots[0], Assert.Single(bench.Bar.ToysInSlots).Parent);
    }

    [Fact]
    public void A_toy_sent_during_a_merge_makes_its_own_triple_which_merges_and_pays_only_once()
    {
        using var bench = new SlotBarBench(kinds: 2);
        var (a, b) = (bench.OfKind(0), bench.OfKind(1));
        int merges = 0;
        bench.Bar.Matched += _ => merges++;
        foreach (var toy in new[] { b[0], b[1], a[0], a[1] })
            bench.Pick(toy);

        bench.Pick(a[2]);
        Assert.True(bench.Bar.IsMatching);
        // The third toy of kind 1 lands while kind 0 is still merging, so two triples are in the
        // bar at once.
        bench.Pick(b[2]);
        Assert.True(bench.Bar.IsMatching);
        bench.Settle();
        // Time for a second payment of the same triple to show itself, if there were one.
        bench.Host.RunSeconds(1);

        Assert.Empty(bench.Bar.ToysInSlots);
        Assert.Empty(bench.Toys);
        Assert.Equal((2, 1 + 2, 3), (merges, bench.Data.Stars.Amount, bench.Combo.ComboCount));
    }

    [Fact]
    public void A_bar_that_fills_without_a_triple_stops_play_and_takes_no_more()
    {
        // Seven kinds fill the seven slots without a triple, and the eighth gives the toy to be
        // refused.
        using var bench = new SlotBarBench(kinds: 8);
        var firsts = Enumerable.Range(0, 7).Select(kind => bench.OfKind(kind)[0]).ToList();
        foreach (var toy in firsts[..6])
            bench.Pick(toy);
        Assert.False(bench.Bar.IsSlotsAreFull());
        Assert.Equal(1, bench.World.Time.Scale);

        bench.Pick(firsts[6]);
        Assert.True(bench.Bar.IsSlotsAreFull());
        Assert.Equal(0, bench.World.Time.Scale);
        Assert.True(LevelTimeManager.IsGamePaused);

        // Time is stopped, so nothing is tweened: the refused toy is taken off the pointer and waits to drop.
        var refused = bench.OfKind(7)[0];
        var lying = refused.Transform.Position;
        bench.Click(refused);
        bench.Host.RunFrames(3);
        Assert.Equal(7, bench.Bar.ToysInSlots.Count);
        Assert.False(refused.Get<ToyPicker>().isInSlot);
        Assert.Null(ToyHolder.Instance.HeldToy);
        // Started again by hand so that the refused toy can finish its drop.
        bench.World.Time.Scale = 1;
        bench.Host.RunSeconds(1);
        Near.Equal(lying, refused.Transform.Position, 0.05f);
        Assert.False(refused.Get<Body>().IsKinematic);
    }

    [Fact]
    public void The_last_free_slot_taken_by_a_toy_that_makes_a_triple_merges_instead_of_stopping_play()
    {
        using var bench = new SlotBarBench(kinds: 6);
        var toys = new[] { bench.OfKind(0)[0], bench.OfKind(0)[1] }
            .Concat(Enumerable.Range(1, 4).Select(kind => bench.OfKind(kind)[0]));
        foreach (var toy in toys)
            bench.Pick(toy);

        // This toy takes the seventh slot and completes kind 0 as well, so the triple must count
        // before the bar is judged full. Three of the seven then go, leaving four.
        bench.Pick(bench.OfKind(0)[2]);
        bench.Settle();

        Assert.Equal([1, 2, 3, 4], bench.KindsInBar());
        Assert.Equal(1, bench.World.Time.Scale);
        Assert.Equal(1, bench.Data.Stars.Amount);
    }

    [Fact]
    public void A_toy_let_go_of_while_a_merge_fills_the_bar_waits_for_the_room_it_makes()
    {
        using var bench = new SlotBarBench(kinds: 6);
        var toys = new[] { bench.OfKind(0)[0], bench.OfKind(0)[1] }
            .Concat(Enumerable.Range(1, 4).Select(kind => bench.OfKind(kind)[0]));
        foreach (var toy in toys)
            bench.Pick(toy);

        // Click and not Pick, to stop at the moment the merge starts, with all seven slots taken.
        bench.Click(bench.OfKind(0)[2]);
        bench.Host.RunUntil(() => bench.Bar.IsMatching);
        var next = bench.OfKind(5)[0];
        bench.Click(next);
        bench.Settle();
        // Settle does not look at a waiting toy, so it may return before that toy has set off for
        // its slot.
        bench.Host.RunSeconds(0.5);

        Assert.True(next.Get<ToyPicker>().isInSlot);
        Assert.Equal([1, 2, 3, 4, 5], bench.KindsInBar());
        Assert.Equal(1, bench.World.Time.Scale);
    }

    [Fact]
    public void The_bar_forgets_toys_that_others_destroy_and_an_emptied_bar_is_idle_at_once()
    {
        using var bench = new SlotBarBench(kinds: 3);
        var (a, b, c) = (bench.OfKind(0), bench.OfKind(1), bench.OfKind(2));
        foreach (var toy in new[] { a[0], b[0], c[0] })
            bench.Pick(toy);

        b[0].Destroy();
        // Nobody tells the bar of the loss; it must notice by itself and close the gap, which
        // moves kind 2 from the third slot to the second.
        bench.Host.RunSeconds(0.5);
        Assert.Equal([0, 2], bench.KindsInBar());
        Assert.Same(bench.Rig.Bar.Slots[1], c[0].Transform.Parent);

        // Emptied in mid-merge, as a restart does, the bar pays nothing later and takes the next toy at once.
        bench.Pick(a[1]);
        bench.Click(a[2]);
        bench.Host.RunUntil(() => bench.Bar.IsMatching);
        bench.Bar.ClearSlotsList();
        // No frame is run after the clearing, so the bar has to be idle as soon as the call
        // returns.
        Assert.False(bench.Bar.IsMatching || bench.Bar.IsAnyToyMoving);
        // Long enough for a merge left running to pay, which it must not.
        bench.Host.RunSeconds(1);
        Assert.Equal(0, bench.Data.Stars.Amount);

        bench.Pick(b[1]);
        Assert.Equal([1], bench.KindsInBar());
    }

    [Fact]
    public void Slots_sway_without_turning_round_and_keep_their_toys_facing_the_player()
    {
        using var bench = new SlotBarBench(kinds: 1);
        var toy = bench.OfKind(0)[0];
        bench.Pick(toy);
        var slot = bench.Rig.Bar.Slots[0];
        float widest = 0;

        for (int frame = 0; frame < 11 * HeadlessHost.FramesPerSecond; frame++)
        {
            bench.Host.RunFrame();
            widest = MathF.Max(widest, Angle(slot.Rotation, Quaternion.Identity));
            // Checked in each frame against the slot, not the world: the toy turns with its slot
            // and has no turn of its own.
            Assert.Equal(Quaternion.Identity, toy.Transform.LocalRotation);
        }

        // The lower limit proves that the slots do sway, the upper one that they never turn far
        // from the player.
        Assert.InRange(widest, 25, 36);
        Assert.All(bench.Rig.Bar.Slots, other => Assert.Equal(slot.Rotation, other.Rotation));

        // The angle between two rotations in degrees. Abs is needed because a quaternion and its
        // negative are the same rotation, and Min because rounding above 1 would make Acos return
        // NaN. A dot of 0.966 gives 2 * 15 = 30 degrees.
        static float Angle(Quaternion from, Quaternion to) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * 180 / MathF.PI;
    }

    [Theory]
    [InlineData(9, 16)]
    [InlineData(9, 20)]
    [InlineData(3, 4)]
    public void No_toy_touches_its_neighbour_or_the_floor_of_its_slot_while_the_slots_sway(int width, int height)
    {
        using var bench = new SlotBarBench(kinds: 0, screen: Screen.ShapedLike(width, height));
        var slots = bench.Rig.Bar.Slots;
        float scale = bench.Data.ToyScaleData.DefaultToyScaleInSlot;
        var designs = ToyDesigns.All.ToList();
        float floor = bench.Rig.Bar.Root.Transform.ToWorldPoint(new Vector3(0, SlotBar.FloorHeight, 0)).Y;
        var touching = new HashSet<string>();

        // Ten seconds of sway, sampled at every sixth frame to spare the work of comparing every
        // pair of designs.
        for (int frame = 0; frame < 10 * HeadlessHost.FramesPerSecond; frame += 6)
        {
            bench.Host.RunFrames(6);

            // Neighbours sway alike, so in the frame of one slot the next toy stands unturned, a little aside.
            var apart = slots[0].ToLocalPoint(slots[1].Position) / scale;
            var pose = slots[0].LocalToWorld;
            foreach (var left in designs)
            {
                // The hull is used here and not the box, whose corners can reach lower than the
                // toy itself once the slot tilts.
                if (Lowest(left.Model, pose) <= floor)
                    touching.Add($"{left} and the floor");
                // Each design is tried on either side of each other one and beside itself, as toys
                // of one kind stand together.
                foreach (var right in designs)
                {
                    if (!Apart(left.Model.Whole.Bounds, right.Model.Whole.Bounds, apart))
                        touching.Add($"{left} and {right}");
                }
            }
        }

        Assert.Empty(touching);

        // Boxes are apart when one axis shows a gap. The offset is in model units, already divided
        // by the toys' scale. With left ending at 0.5, right starting at -0.5 and an offset of
        // 1.2, right begins at 0.7 and they are clear. Lying wholly on the other side in X does
        // not count, since right belongs on the right.
        static bool Apart(Bounds left, Bounds right, Vector3 offset) =>
            right.Min.X + offset.X > left.Max.X || right.Min.Z + offset.Z > left.Max.Z
            || right.Max.Z + offset.Z < left.Min.Z || right.Max.Y + offset.Y < left.Min.Y
            || right.Min.Y + offset.Y > left.Max.Y;

        // Scales each hull point to its size in the slot, then poses it in the world, where the
        // floor's height is measured too.
        float Lowest(ToyModel model, Matrix4x4 pose)
        {
            float lowest = float.MaxValue;
            foreach (var point in model.Hull.Points)
                lowest = MathF.Min(lowest, Vector3.Transform(point * scale, pose).Y);
            return lowest;
        }
    }

    /// <summary>
    /// The last name is as long as the first, eight characters, so a test of length alone would
    /// wrongly turn it.
    /// </summary>
    [Theory]
    [InlineData("A(Clone)", 44.793f, -38.114f, -29.161f)]
    [InlineData("AB(Clone)", 0, 0, 0)]
    [InlineData("ABCDEFGH", 0, 0, 0)]
    public void Toys_with_a_one_letter_name_are_shown_at_an_angle(string name, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), ToyPicker.DisplayRotation(name));

    [Fact]
    public void The_bar_is_where_the_scenery_was_drawn_for_it_and_toys_are_scaled_as_the_layout_says()
    {
        foreach (var (width, height) in new[] { (9, 16), (9, 20), (3, 4) })
        {
            using var bench = new SlotBarBench(kinds: 0, screen: Screen.ShapedLike(width, height));
            var screen = bench.World.Screen;

            Assert.Equal(LevelLayout.BarZ, bench.Rig.Bar.Root.Transform.Position.Z, 0.01f);
            Assert.Equal(LevelLayout.Widening(screen), bench.Rig.Bar.Root.Transform.LocalScale.X, 0.001f);
            Assert.Equal(LevelLayout.ToyFactor(screen), bench.Data.ToyScaleData.ScreenScaleMultiplier, 0.001f);
            Assert.Equal(120, bench.Rig.Scaler.bottomUIPosY);
        }
    }

    /// <summary>
    /// With the ground 9 wide, a 1080 by 1920 screen shows 16 of its depth and a 1080 by 2400 one
    /// shows 20, and 20 / 16 = 1.25. Narrower ground shrinks toys less than in proportion: 7.2 / 9
    /// = 0.8, but the multiplier is 0.9.
    /// </summary>
    [Theory]
    [InlineData(9, 1080, 1920, 1)]
    [InlineData(7.2, 1080, 1920, 0.9)]
    [InlineData(9, 1080, 2400, 1.25)]
    public void The_toy_scale_follows_the_ground_that_the_screen_shows(
        float groundWidth, int width, int height, float multiplier) =>
        Assert.Equal(multiplier, TavrinScaler.ToyScaleMultiplier(groundWidth, new Screen(width, height)), 0.0001f);

    /// <summary>
    /// The lift drops to 220 on the tallest screen, yet a squatter one than 1080 by 1920 keeps 240
    /// and gets no more.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 240)]
    [InlineData(1080, 2400, 220)]
    [InlineData(1440, 1920, 240)]
    public void An_element_over_the_bar_is_lifted_less_on_a_taller_screen(int width, int height, float lift) =>
        Assert.Equal(lift, new BottomUIPositionController().Lift(new Screen(width, height)), 0.001f);
}
