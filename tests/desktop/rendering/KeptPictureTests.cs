/*
 * Checks that a picture drawn with the help of what was kept from the last frame equals, byte for
 * byte, one drawn from scratch. KeptPixels captures at the usual size, whatever was drawn before;
 * FreshPixels draws a tiny frame first, so that nothing is left to reuse. The kept picture must
 * therefore be taken before the fresh one. Both tests work on a pile of forty coloured tiles.
 */
using Orvane.Engine.Graphics;

namespace Orvane.Tests.Desktop;

[Collection(nameof(SharedView))]
public sealed class KeptPictureTests : RenderingTest
{
    private readonly List<MeshRenderer> _pile = [];

    public KeptPictureTests(SharedView shared)
        : base(shared)
    {
        var random = Host.World.Random;
        for (int i = 0; i < 40; i++)
        {
            var position = new Vector3(random.Range(-6f, 6f), random.Range(1f, 6f), random.Range(-6f, 6f));
            _pile.Add(AddTile(Color.FromHsv(i / 40f, 1, 1), position, size: 1));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_any_change_the_kept_picture_equals_a_fresh_one(bool isOrthographic)
    {
        Camera.IsOrthographic = isOrthographic;
        // At height 7 it lies above the pile, which ends at 6, so no tile hides what happens to
        // it.
        var toy = AddTile(Red, new Vector3(-2, 7, 2));
        (string What, Action Make)[] changes =
        [
            ("moved", () => toy.Transform.Position += new Vector3(1.3f, 0, -0.4f)),
            ("turned", () => toy.Transform.Rotate(Vector3.One, 40)),
            ("tinted", () => toy.Material.Color = Blue),
            ("outlined", () => toy.SceneObject.Add(new Outline { Width = 8 })),
            ("reshaped", () => toy.Mesh!.Reshape([.. toy.Mesh.GetPositions().Select(point => point * 1.5f)])),
            ("hidden", () => toy.Enabled = false),
            ("added", () => AddTile(Green, new Vector3(-3, 8, 3))),
            ("scattered", () => _pile[..12].ForEach(tile => tile.Transform.Position += new Vector3(0.2f))),
            ("destroyed", () => _pile[..12].ForEach(tile => tile.SceneObject.Destroy())),
            ("relit", () => Camera.Lighting = new Lighting { CastsShadows = false }),
            ("panned", () => Camera.Transform.Position += Vector3.UnitX),
        ];

        byte[] before = FreshPixels();
        foreach (var (what, make) in changes)
        {
            make();
            byte[] kept = KeptPixels();
            // If nothing visible had changed, a stale picture would pass the comparison below.
            Assert.False(kept.SequenceEqual(before), $"Nothing was seen to be {what}.");
            // This is also the full-size frame that the next change starts from.
            before = FreshPixels();
            Assert.True(kept.SequenceEqual(before), $"The picture is out of date where something was {what}.");
        }
    }

    [Fact]
    public void Moving_frames_allocate_nothing_and_leave_no_draft_behind()
    {
        _pile[0].SceneObject.Add(new Outline());
        long allocated = 0;
        for (int frame = 0; frame < 5; frame++)
        {
            _pile.ForEach(tile => tile.Transform.Rotate(Vector3.UnitZ, 5));
            long before = GC.GetAllocatedBytesForCurrentThread();
            View.Draw(Host.World, Pixels, Pixels);
            // Each round overwrites the number, so only the fifth frame counts and the earlier
            // ones may still allocate their buffers.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        // One more frame, in which nothing moves, must bring the kept picture level with a fresh
        // one.
        View.Draw(Host.World, Pixels, Pixels);
        Assert.True(KeptPixels().SequenceEqual(FreshPixels()));
    }

    private byte[] KeptPixels()
    {
        using var picture = Capture();
        return picture.Bytes;
    }

    /// <summary>Nothing can be kept from a frame of another size.</summary>
    private byte[] FreshPixels()
    {
        Capture(8, 8).Dispose();
        return KeptPixels();
    }
}
