using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>A mesh as one camera sees it.</summary>
/// <param name="Id">Its object's, to settle the order of two at the same depth.</param>
/// <param name="Area">The pixels that it and its outline may touch.</param>
/// <param name="Depth">How far in front of the camera its middle lies.</param>
internal readonly record struct SeenMesh(MeshLook Look, int Id, SKRectI Area, float Depth)
{
    public static SeenMesh Through(in Lens lens, in MeshLook look, int id)
    {
        int outline = (int)MathF.Ceiling(look.OutlineWidth);
        var seen = look.BoundsIn(lens.View);
        return new SeenMesh(look, id, SKRectI.Inflate(lens.Cover(seen), outline, outline), seen.Center.Z);
    }
}
