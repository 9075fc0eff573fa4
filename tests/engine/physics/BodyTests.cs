using Orvane.Engine.Physics;

namespace Orvane.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private static readonly Layer Ghosts = new(5);

    private static readonly Dictionary<string, Action<Body>> Withdrawals = new()
    {
        ["destroyed"] = support => support.SceneObject.Destroy(),
        ["collider disabled"] = support => support.SceneObject.Get<Collider>().Enabled = false,
        ["on another layer"] = support => support.SceneObject.Layer = Ghosts,
        ["moved"] = support => support.Transform.Position += new Vector3(3, 0, 0),
        ["scaled to nothing"] = support => support.Transform.LocalScale = Vector3.Zero,
    };

    private readonly Playpen _pen = new();

    public static MatrixTheoryData<string, string> Supports =>
        new(["dynamic", "kinematic", "static"], Withdrawals.Keys);

    public void Dispose() => _pen.Dispose();

    [Theory]
    [MemberData(nameof(Supports))]
    public void A_sleeping_body_falls_when_its_support_goes(string kind, string withdrawal)
    {
        _pen.Physics.Layers.Separate(Ghosts, Layer.Default);
        var (support, top) = (_pen.Crate(0, 0.5f), _pen.Crate(0, 1.5f));
        support.IsKinematic = kind == "kinematic";
        if (kind == "static")
            support.Remove();
        _pen.Settle(support, top);
        Near.Equal(new Vector3(0, 1.5f, 0), top.Transform.Position);

        Withdrawals[withdrawal](support);
        _pen.Settle(top);

        Assert.Equal(0.5f, top.Transform.Position.Y, 0.03);
    }

    [Theory]
    [InlineData(20, 0, 20, true)]
    [InlineData(-20, -20, 0, true)]
    [InlineData(0, -20, -20, false)]
    public void A_ball_thrown_hard_stays_inside_and_stops_rolling(float x, float y, float z, bool looksAhead)
    {
        var ball = _pen.Place(new Vector3(0, 3, 0)).Add(new Body { HasSpeculativeContacts = looksAhead });
        ball.SceneObject.Add(new HullCollider { Hull = ConvexHull.Of(Playpen.Ball) });

        ball.Velocity = new Vector3(x, y, z);

        _pen.Host.RunUntil(() => !Playpen.Holds(ball) || ball.IsAsleep, withinSeconds: 8);
        Assert.True(Playpen.Holds(ball));
        Assert.True(ball.Transform.Position.Length() > 1);
    }

    [Theory]
    [InlineData(Smoothing.Interpolate)]
    [InlineData(Smoothing.Extrapolate)]
    public void A_body_moves_evenly_from_frame_to_frame_even_while_it_is_rescaled(Smoothing smoothing)
    {
        var crate = _pen.Crate(-3, 5);
        (crate.UsesGravity, crate.Smoothing, crate.Velocity) = (false, smoothing, new Vector3(6, 0, 0));
        _pen.Host.RunFrames(3);

        for (int frame = 0; frame < 12; frame++)
        {
            float before = crate.Transform.Position.X;
            crate.Transform.LocalScale *= 1.01f;
            _pen.Host.RunFrame();
            Assert.InRange(crate.Transform.Position.X - before, 0.09f, 0.105f);
        }
    }

    [Fact]
    public void A_falling_body_that_is_held_by_its_transform_gathers_no_speed_and_falls_from_there()
    {
        var crate = _pen.Crate(0, 9);
        for (int frame = 0; frame < 60; frame++)
        {
            _pen.Host.RunFrame();
            crate.Transform.Position = new Vector3(frame / 30f, 6, 0);
        }

        _pen.Host.RunFrames(2);
        Near.Equal(new Vector3(1.97f, 6, 0), crate.Transform.Position);
        _pen.Settle(crate);
        Near.Equal(new Vector3(1.97f, 0.5f, 0), crate.Transform.Position, 0.1f);
    }

    [Fact]
    public void A_kinematic_body_stops_where_it_is_seen_takes_no_push_and_turns_evenly()
    {
        var crate = _pen.Crate(0, 9);
        _pen.Host.RunFrames(20);
        var seen = crate.Transform.Position;

        crate.IsKinematic = true;
        crate.AddImpulse(Vector3.One, Vector3.Zero);
        crate.SceneObject.Add(new Witness { Stepping = () => crate.Turn(Rotations.Euler(0, 1.2f, 0)) });
        _pen.Host.RunFrames(3);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = crate.Transform.EulerAngles.Y;
            _pen.Host.RunFrame();
            Assert.Equal(1, crate.Transform.EulerAngles.Y - before, 0.05);
        }

        Assert.Equal(seen, crate.Transform.Position);
        crate.IsKinematic = false;
        Assert.Equal(Vector3.Zero, crate.Velocity);
    }

    [Fact]
    public void Forces_and_impulses_count_mass_and_a_blow_off_centre_spins()
    {
        var crate = _pen.Crate(0, 5);
        (crate.UsesGravity, crate.Mass) = (false, 2);

        crate.AddForce(new Vector3(100, 0, 0));
        crate.AddVelocity(new Vector3(0, 0, 1));
        crate.AddImpulse(new Vector3(0, 2, 0), new Vector3(0.5f, 5, 0));
        _pen.Host.RunFrames(2);

        Near.Equal(Vector3.One, crate.Velocity);

        // A twist of 1 on an inertia of 1/3 turns it three radians for every unit that it travels.
        Assert.Equal(3, crate.Transform.Right.Y / crate.Transform.Position.Z, 0.15);
    }

    [Fact]
    public void Colliders_follow_the_scale_of_their_objects_around_any_origin()
    {
        var crate = _pen.Crate(0, 1);
        var box = crate.SceneObject.Get<BoxCollider>();
        box.Center = new Vector3(1, 0.5f, 0);
        _pen.Settle(crate);

        _pen.Floor.Transform.LocalScale = new Vector3(1, 0.6f, 1);
        crate.Transform.LocalScale = new Vector3(2, 3, 1);
        _pen.Settle(crate);

        Near.Equal(new Vector3(0, -1, 0), crate.Transform.Position, 0.1f);
        Near.Equal(new Vector3(2, 0.5f, 0), box.Bounds.Center, 0.1f);
        Near.Equal(new Vector3(2, 3, 1), box.Bounds.Size, 0.1f);
    }
}
