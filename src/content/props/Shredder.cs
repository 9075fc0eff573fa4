using Orvane.Content.Modelling;
using Orvane.Engine.Graphics;
using static Orvane.Content.Modelling.Kit;

namespace Orvane.Content.Props;

/// <summary>The shaft under the hatch, with two rows of blades. Each turns about its own forward axis.</summary>
public sealed record Shredder(
    SceneObject Root, IReadOnlyList<Transform> LeftBlades, IReadOnlyList<Transform> RightBlades)
{
    /// <summary>The height of the axles.</summary>
    public const float AxleY = -2.8f;

    public const float BladeRadius = 0.8f;

    /// <summary>Deeper than a merged pair sinks.</summary>
    private const double Bottom = -5.5;

    private const int BladesInRow = 6;
    private const float AxleX = 0.66f;
    private const float Spacing = 0.52f;

    /// <summary>The camera looks down at a slant, so blades must lie further off to show in the opening.</summary>
    private const float Setback = 0.45f;

    private static readonly Lazy<Mesh> HousingMesh = PropMeshes.Once(Housing);
    private static readonly Lazy<Mesh> BladeMesh = new(() => Blade().ToMesh(tolerance: 0.03f));

    public static Shredder AddTo(Hatch hatch)
    {
        var root = hatch.Root.CreateChild("Shredder");
        root.Show("Housing", HousingMesh.Value);
        return new Shredder(root, AddRow(root, side: -1), AddRow(root, side: 1));
    }

    private static Transform[] AddRow(SceneObject root, int side) =>
    [
        .. Enumerable.Range(0, BladesInRow).Select(index =>
        {
            var blade = root.Show("Blade", BladeMesh.Value, castsShadow: false).Transform;
            float along = index - (BladesInRow - 1) / 2f + side / 4f;
            blade.LocalPosition = new Vector3(side * AxleX, AxleY, Setback + along * Spacing);
            blade.LocalEulerAngles = new Vector3(0, 0, side * index * 14);
            return blade;
        }),
    ];

    private static Shape Blade() =>
        Slab(Star(8, BladeRadius, 0.56), 0.2, 0.03).Paint(Coat.Metallic(0xC4D0DE))
            .Shade(0x1A212E, point => (BladeRadius - point.AsVector2().Length()) * 3);

    private static Shape Housing()
    {
        // The wide lip lies under the doors, and keeps the light off all that is not beneath the opening.
        const double Bore = 2 * Hatch.Radius;
        var shaft = Moulding(
            Rectangle(Bore, Bore, Bore / 2),
            Angular(0, (2, -0.17), (0, -0.17), (0, -1.9), (1, -1.9), (1, Bottom), (-Bore / 2, Bottom)));
        var axles = Disc(0.26, Bore + 1).At(AxleX, AxleY, Setback).MirroredX();
        return shaft.Paint(Coat.Matte(0x8CA0B8)).Shade(0x07090F, point => -point.Y / 2.2)
            + axles.Paint(Coat.Matte(0x6A2418));
    }
}
