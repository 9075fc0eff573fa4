/*
 * Pours piles of toys into a Playpen and checks how fast they move, whether they fall asleep,
 * whether a seed repeats them and what a step allocates. The speed tests share
 * TopSpeedUntilAsleep, which runs the world until the toys given to it sleep and measures their
 * movement on the way. Each test makes and disposes its own pen, so no pile carries over to
 * another test.
 */
using Orvane.Engine.Physics;
using Orvane.Engine.Tweening;

namespace Orvane.Tests.Physics;

public sealed class PileTests
{
    [Fact]
    public void A_pile_poured_in_overlapping_comes_apart_calmly_and_sleeps()
    {
        using var pen = new Playpen();
        var toys = pen.Pour();

        Assert.InRange(TopSpeedUntilAsleep(pen, toys), 1, 12);
        Assert.All(toys, toy => Assert.True(Playpen.Holds(toy)));
        var middles = toys.Select(toy => toy.SceneObject.Get<Collider>().Bounds.Center).ToList();
        // Each centre must find only itself within 0.35, so two toys still sunk into one another
        // fail here.
        Assert.All(middles, middle => Assert.Single(middles, other => Vector3.Distance(middle, other) < 0.35f));
    }

    [Fact]
    public async Task A_seed_gives_the_same_pile_even_while_other_worlds_run()
    {
        var piles = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Task.Run(() =>
        {
            using var pen = new Playpen(seed: 7);
            var toys = pen.Pour();
            pen.Host.RunSeconds(1.5);
            return toys.ConvertAll(toy => toy.Transform.LocalToWorld);
        })));

        Assert.All(piles, pile => Assert.Equal(piles[0], pile));
    }

    [Fact]
    public void Pulling_a_growing_toy_up_through_the_pile_and_putting_it_back_flings_nothing()
    {
        using var pen = new Playpen(seed: 2);
        var toys = pen.Pour();
        pen.Settle(toys);
        var lifted = toys.MinBy(toy => toy.Transform.Position.Length())!;
        var home = lifted.Transform.Position;
        // The carried toy leaves the list, since its tweened motion would otherwise count towards
        // the pile's top speed.
        toys.Remove(lifted);

        lifted.IsKinematic = true;
        pen.Host.RunFrames(2);
        Assert.Contains(toys, toy => !toy.IsAsleep);
        Assert.InRange(Carry(home with { Y = 6 }, scale: 1.5f), 0, 5);
        Assert.InRange(Carry(home, scale: 1), 0, 5);
        lifted.IsKinematic = false;
        Assert.InRange(TopSpeedUntilAsleep(pen, [.. toys, lifted]), 0, 5);

        float Carry(Vector3 to, float scale)
        {
            lifted.Transform.TweenPosition(to, 0.1f);
            lifted.Transform.TweenScale(scale, 0.1f);
            float topSpeed = TopSpeedUntilAsleep(pen, toys);
            Assert.Equal(to, lifted.Transform.Position);
            return topSpeed;
        }
    }

    [Fact]
    public void Steps_and_picks_allocate_nothing_once_the_pile_has_formed()
    {
        using var pen = new Playpen();
        var toys = pen.Pour();
        var zone = pen.Block(Vector3.Zero, new Vector3(4), isTrigger: true).SceneObject.Add(new Witness());
        var blade = pen.Block(new Vector3(0, 12, 0), Vector3.One).Transform;
        var held = pen.Crate(3, 12);
        held.IsKinematic = true;
        // Room is reserved up front so that a growing list is not counted as an allocation of the
        // step.
        zone.Entered.Capacity = zone.Left.Capacity = 1000;
        pen.Settle(toys);

        // The solver's pools grow whenever it has more contacts than ever before, so one quiet spell is proof enough.
        Assert.Contains(0, Enumerable.Range(0, 6).Select(_ => AllocatedInASpell()));
        // A sleeping pile could allocate nothing without proving much, so the small pushes must
        // have kept it awake.
        Assert.False(toys[0].IsAsleep);

        long AllocatedInASpell()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 10; frame++)
            {
                toys[frame].AddImpulse(Vector3.UnitY / 50, Vector3.Zero);
                blade.Rotate(Vector3.UnitZ, 5);
                held.Transform.LocalScale *= 1.001f;
                pen.Host.RunFrame();
                pen.Physics.Pick(new Ray(new Vector3(0, 10, 0), -Vector3.UnitY), 100, LayerMask.All);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>The speed that the player sees, which includes the pushing apart of overlaps.</summary>
    private static float TopSpeedUntilAsleep(Playpen pen, List<Body> toys)
    {
        const int Glance = 4;
        float farthest = 0;
        // At least 32 frames run even if the toys begin asleep, which gives a disturbance time to
        // reach them. After that the loop ends at the first check that finds them all asleep.
        for (int frame = 0; frame < 30 || !toys.TrueForAll(toy => toy.IsAsleep); frame += Glance)
        {
            Assert.True(frame < 10 * HeadlessHost.FramesPerSecond, "The pile does not come to rest.");
            var before = toys.ConvertAll(toy => toy.Transform.Position);
            pen.Host.RunFrames(Glance);
            var moves = toys.Zip(before, (toy, was) => Vector3.Distance(toy.Transform.Position, was));
            farthest = Math.Max(farthest, moves.Max());
        }

        // Turns the distance covered in four frames into units per second: at 60 frames a second,
        // 0.2 units would be 0.2 * 60 / 4 = 3.
        return farthest * HeadlessHost.FramesPerSecond / Glance;
    }
}
