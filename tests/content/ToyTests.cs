/*
 * Holds each toy design to the same limits on size, mesh and pieces, and checks the burst colour
 * of two spotted ones. Cases carry only an id, and ModelOf looks the design up again, so an id
 * used twice fails there.
 */
using Orvane.Content.Toys;
using Orvane.Engine.Graphics;

namespace Orvane.Tests.Content;

public sealed class ToyTests
{
    public static TheoryData<string> Ids => [.. ToyDesigns.All.Select(design => design.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_toy_is_a_sound_mesh_of_the_right_size_in_a_few_pieces(string id)
    {
        var model = ModelOf(id);
        var size = model.Whole.Bounds.Size;

        Assert.InRange(model.Whole.TriangleCount, 600, 2000);
        Assert.InRange(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 1.199f, 1.601f);
        Assert.All(model.Whole.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
        // The volume is signed: a mesh wound the wrong way round gives a negative number and fails
        // as well.
        Assert.True(Volume(model.Whole) > 0.02f, "It is inside out, or hardly there.");
        Assert.True(model.Hull.Volume > 0.15f, $"With a hull of {model.Hull.Volume} it is too slight to pick.");
        Assert.InRange(model.Pieces.Count, 2, 12);
        Assert.Equal(model.Whole.TriangleCount, model.Pieces.Sum(piece => piece.Mesh.TriangleCount));
    }

    [Theory]
    [InlineData("ladybird")]
    [InlineData("toadstool")]
    public void A_red_piece_bursts_red_however_finely_its_spots_are_modelled(string id) =>
        Assert.True(ModelOf(id).Pieces[0].Color is { R: > 0.6f, G: < 0.35f, B: < 0.35f });

    private static ToyModel ModelOf(string id) => ToyDesigns.All.Single(design => design.Id == id).Model;

    private static float Volume(Mesh mesh)
    {
        var points = mesh.GetPositions();
        // Each triangle spans a tetrahedron with the origin, and for a closed mesh the signed
        // volumes add up to what it encloses. Corners at the unit x, y and z points give 1/6.
        return mesh.Indices.ToArray().Chunk(3)
            .Sum(corners => Vector3.Dot(points[corners[0]], Vector3.Cross(points[corners[1]], points[corners[2]])) / 6);
    }
}
