using Orvane.Content.Modelling;
using Orvane.Engine.Graphics;
using static Orvane.Content.Modelling.Kit;

namespace Orvane.Content.Props;

/// <summary>A pedestal 2 units across for a new toy, to be seen from the front and a little above.</summary>
/// <param name="Turntable">The part that turns.</param>
/// <param name="Slot">Where the toy goes, unrotated. It stands the toy up, which on the board lies on its back.</param>
public sealed record DisplayStand(SceneObject Root, SceneObject Turntable, Transform Slot)
{
    private const float Top = 0.46f;

    /// <summary>A new toy is shown larger than on the board, so that it reads at the size of its stand.</summary>
    private const float ShownLarger = 1.25f;

    private static readonly Lazy<Mesh> FootMesh = PropMeshes.Once(() =>
        Lathe(Angular(0.05, (0, 0), (1, 0), (1, 0.12), (0.86, 0.16), (0.82, 0.3), (0, 0.3))).Paint(Coat.Shiny(0xFFF3DA))
        + Torus(0.98, 0.045).At(0, 0.04).Paint(Coat.Metallic(0xFFC83D)));

    private static readonly Lazy<Mesh> TurntableMesh = PropMeshes.Once(() =>
        (Cylinder(0.92, 0.14, 0.05).At(0, 0.34) + Ball(0.05).At(0.92, 0.34).Ring(14)).Paint(Coat.Metallic(0xFFC83D))
        + Ball(0.82, 0.07, 0.82).At(0, Top - 0.06).Paint(Coat.Matte(0x3AA6B4)));

    /// <summary>For its camera: from the front, since light from above would leave a toy's face dull.</summary>
    public static Lighting Light { get; } =
        new() { KeyDirection = Vector3.Normalize(new Vector3(0.45f, -0.75f, 0.8f)) };

    public static DisplayStand AddTo(SceneObject parent)
    {
        var root = parent.Show("Stand", FootMesh.Value).SceneObject;
        var turntable = root.Show("Turntable", TurntableMesh.Value).SceneObject;
        var slot = turntable.CreateChild("Slot").Transform;
        slot.LocalPosition = new Vector3(0, Top + 0.8f, 0);
        slot.LocalScale = new Vector3(ShownLarger);
        slot.LocalEulerAngles = new Vector3(15 - Figure.CameraPitch, 0, 0);
        return new DisplayStand(root, turntable, slot);
    }
}
