using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;

namespace Orvane.Tests.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly Playpen _pen = new();
    private readonly Witness _zone;

    public ContactTests() =>
        _zone = _pen.Block(Vector3.Zero, new Vector3(4, 3, 4), isTrigger: true).SceneObject.Add(new Witness());

    public void Dispose() => _pen.Dispose();

    [Fact]
    public void A_trigger_tells_of_sleeping_and_kinematic_bodies_in_every_step_until_they_leave()
    {
        var (sleeper, held) = (_pen.Crate(-1, 3), _pen.Crate(1, 1));
        held.IsKinematic = true;
        var passenger = held.SceneObject.Add(new Witness());
        _pen.Settle(sleeper);
        Assert.Equal([held, sleeper], _zone.Entered.Select(collider => collider.Body));

        _zone.Stays = 0;
        _pen.Host.RunSeconds(1);
        Assert.Equal(2 * 50, _zone.Stays);

        held.Transform.Position = new Vector3(1, 2.1f, 0);
        _pen.Host.RunFrames(2);
        Assert.Equal(held, Assert.Single(_zone.Left).Body);
        Assert.Equal(_zone.SceneObject, Assert.Single(passenger.Left).SceneObject);
    }

    [Fact]
    public void Only_a_collider_that_is_still_there_raises_an_exit()
    {
        var unseen = new Layer(3);
        _pen.Physics.Layers.Separate(Layer.Default, unseen);
        var (destroyed, disabled, hidden) = (_pen.Crate(-1.2f, 0.5f), _pen.Crate(0, 0.5f), _pen.Crate(1.2f, 0.5f));
        _pen.Host.RunFrames(2);

        destroyed.SceneObject.Destroy();
        disabled.SceneObject.Get<Collider>().Enabled = false;
        hidden.SceneObject.Layer = unseen;
        _pen.Host.RunFrames(3);

        Assert.Equal(3, _zone.Entered.Count);
        Assert.Equal(hidden, Assert.Single(_zone.Left).Body);
    }

    [Fact]
    public void A_collider_that_a_handler_removes_is_not_heard_of_in_the_frames_later_steps()
    {
        _pen.Crate(0, 1);
        _zone.Staying = collider => collider.Remove();

        _pen.Host.Clock.Advance(TimeSpan.FromSeconds(1));
        _pen.Host.RunFrame();

        Assert.Equal(1, _zone.Stays);
    }

    [Fact]
    public void A_handler_that_throws_keeps_no_news_from_the_others()
    {
        var passenger = _pen.Crate(0, 1).SceneObject.Add(new Witness());
        _zone.Staying = _ => throw new InvalidOperationException();

        Assert.Throws<InvalidOperationException>(() => _pen.Host.RunFrames(2));

        Assert.Equal(1, passenger.Stays);
    }

    [Fact]
    public void A_piece_torn_off_inside_a_trigger_falls_by_itself_and_is_not_counted_again()
    {
        var toy = _pen.Place(new Vector3(0, 1.2f, 0)).Add(new Body { UsesGravity = false });
        var (kept, torn) = (Piece(-1), Piece(1));
        _pen.Host.RunFrames(3);
        Assert.Equal([toy, toy], new[] { kept.Body, torn.Body });

        _zone.Staying = piece =>
        {
            if (piece == torn && piece.Body == toy)
            {
                piece.SceneObject.SetParent(null);
                piece.SceneObject.Add(new Body());
            }
        };
        _pen.Host.RunSeconds(2);

        Near.Equal(new Vector3(-1, 1.2f, 0), kept.Transform.Position);
        Near.Equal(new Vector3(1, 0.5f, 0), torn.Transform.Position);
        Assert.Equal([kept, torn], _zone.Entered);
        Assert.Empty(_zone.Left);

        toy.UsesGravity = true;
        _pen.Settle(toy);
        Near.Equal(new Vector3(-1, 0.5f, 0), kept.Transform.Position);

        Collider Piece(float x) =>
            toy.SceneObject.CreateChild("piece", new Transform { LocalPosition = new(x, 0, 0) }).Add(new BoxCollider());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mesh_hears_once_where_and_how_hard_it_was_struck_and_can_be_reshaped(bool looksAhead)
    {
        var mesh = new Mesh([.. Mesh.Quad.Vertices], [.. Mesh.Quad.Indices]);
        var sheet = _pen.Place(new Vector3(0, 4, 0)).Add(new MeshCollider { Mesh = mesh });
        (sheet.Transform.EulerAngles, sheet.Transform.LocalScale) = (new Vector3(90, 0, 0), new Vector3(8, 8, 1));
        var crate = _pen.Crate(2, 4.8f);
        (crate.Mass, crate.Velocity, crate.HasSpeculativeContacts) = (2, new Vector3(0, -10, 0), looksAhead);
        var (struck, striker) = (sheet.SceneObject.Add(new Witness()), crate.SceneObject.Add(new Witness()));
        _pen.Settle(crate);

        var blow = Assert.Single(struck.Collisions);
        Assert.Equal(crate, blow.Other.Body);
        Near.Equal(new Vector3(2, 4, 0), blow.Point, 0.75f);
        Near.Equal(-Vector3.UnitY, blow.Normal);
        Near.Equal(new Vector3(0, -20, 0), blow.Impulse, 1.5f);
        Near.Equal(-blow.Impulse, Assert.Single(striker.Collisions).Impulse);

        mesh.Reshape([.. mesh.GetPositions().Select(point => point + Vector3.UnitZ)]);
        sheet.Mesh = mesh;
        _pen.Settle(crate);
        Assert.Equal(3.5f, crate.Transform.Position.Y, 0.03);
    }
}
