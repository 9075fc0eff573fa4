/*
 * Models a collar, one door and a ring of lamps, and assembles them in the scene with three empty
 * points for the toys. The meshes are lazy and static, so later hatches use them again. Doors and
 * lamps have separate animators with separate triggers, and neither starts the other, so a merge
 * has to trigger both. They share one length, so that both are back at rest together if started
 * together.
 */
using Orvane.Content.Modelling;
using Orvane.Engine.Animation;
using Orvane.Engine.Graphics;
using static Orvane.Content.Modelling.Kit;

namespace Orvane.Content.Props;

/// <summary>The round hatch in Zembric's plate, with a pad for a toy on each of its two sliding doors.</summary>
/// <param name="Doors">On "Open" they part for as long as a merged pair takes to sink.</param>
/// <param name="Lamps">On "IsToyMatch" they flash green.</param>
public sealed record Hatch(
    SceneObject Root, Transform FirstSlot, Transform SecondSlot, Transform MergePoint, Animator Doors, Animator Lamps)
{
    /// <summary>
    /// Board centres the hole in its mat on this value too, so the hole and the hatch move
    /// together.
    /// </summary>
    public const float MiddleZ = -0.05f;

    /// <summary>The radius of the opening.</summary>
    public const float Radius = 1.55f;

    /// <summary>The hole in the plate, whose edge lies under the collar.</summary>
    internal const float CutRadius = Radius + 0.15f;

    private const float SlotX = 0.78f;
    private const float OpenSeconds = 1.3f;
    /// <summary>
    /// Below the mat, which lies at height 0, so that the doors can slide away under it.
    /// </summary>
    private const double DoorTop = -0.05;

    /// <summary>
    /// The doors are clear of the opening after 0.2 s, stay so until 1.05 s and are shut at 1.3 s.
    /// A door's inner edge is at 0.01, so a shift of 1.55 takes it to 1.56, just past the opening's
    /// radius.
    /// </summary>
    private static readonly Curve Parting = Curve.Smooth((0, 0), (0.2f, Radius), (1.05f, Radius), (OpenSeconds, 0));
    private static readonly Curve Flash = Curve.Smooth((0, 0), (0.08f, 1), (0.9f, 1), (OpenSeconds, 0));
    private static readonly Color Waiting = Color.Rgb(0xFFC53D);
    private static readonly Color Matched = Color.Rgb(0x5CFF7A);

    private static readonly Lazy<Mesh> CollarMesh = PropMeshes.Once(Collar);
    private static readonly Lazy<Mesh> DoorMesh = PropMeshes.Once(RightDoor);
    /// <summary>
    /// At 1.71 from the middle and 0.11 up, the lamps lie on the collar's flat top, about halfway
    /// across it.
    /// </summary>
    private static readonly Lazy<Mesh> LampsMesh = PropMeshes.Once(() =>
        Arc(Radius + 0.16, 0.055, -9, 9).Turned(x: 90).At(0, 0.11).Ring(12).Detailed(0.5));

    public static Hatch AddTo(Scene scene)
    {
        var root = scene.Create("Hatch");
        root.Transform.Position = new Vector3(0, 0, MiddleZ);
        root.Show("Collar", CollarMesh.Value);
        return new Hatch(
            root,
            Point("First slot", new Vector3(-SlotX, 0, -0.1f)),
            Point("Second slot", new Vector3(SlotX, 0, -0.1f)),
            Point("Merge point", new Vector3(0, 0.9f, 0)),
            AddDoors(root.CreateChild("Doors")),
            AddLamps(root.Show("Lamps", LampsMesh.Value, castsShadow: false)));

        Transform Point(string name, Vector3 place)
        {
            var point = root.CreateChild(name).Transform;
            point.LocalPosition = place;
            return point;
        }
    }

    private static Animator AddDoors(SceneObject doors)
    {
        var right = doors.Show("Right door", DoorMesh.Value, castsShadow: false).Transform;
        var left = doors.Show("Left door", DoorMesh.Value, castsShadow: false).Transform;
        // Mirroring lets one mesh serve as both doors.
        left.LocalScale = new Vector3(-1, 1, 1);
        return doors.Add(PlayedOn("Open", time =>
        {
            // The right door is placed first because the left one takes the opposite of its
            // position.
            right.LocalPosition = Vector3.UnitX * Parting.At(time);
            left.LocalPosition = -right.LocalPosition;
        }));
    }

    private static Animator AddLamps(MeshRenderer lamps)
    {
        // Each hatch needs a material of its own, as the animator keeps writing the lamps' colour
        // into it.
        lamps.Material = new Material { IsUnlit = true };
        return lamps.SceneObject.Add(
            PlayedOn("IsToyMatch", time => lamps.Material.Color = Color.Lerp(Waiting, Matched, Flash.At(time))));
    }

    /// <summary>
    /// Rest has no length and uses the same pose, which at time 0 gives shut doors and waiting
    /// lamps. Both curves also end at 0, so the return to Rest makes no jump.
    /// </summary>
    private static Animator PlayedOn(string trigger, Action<float> pose) => new(
        new AnimatorState("Rest", 0, pose),
        new AnimatorState(trigger, OpenSeconds, pose) { Trigger = trigger, Next = "Rest" });

    private static Shape Collar() =>
        Lathe(Angular(0, (Radius + 0.34, -0.04), (Radius + 0.32, 0.11), (Radius, 0.11), (Radius, -0.04)))
            .Paint(Coat.Matte(0x222B3A))
        + (Torus(Radius + 0.34, 0.07) + Torus(Radius, 0.06)).At(0, 0.08).Detailed(0.6)
            .Paint(new Coat(Color.Rgb(0x9FB0C2), Gloss: 0.4f, Metal: 0.6f));

    private static Shape RightDoor()
    {
        // The disc is 0.05 wider than the opening, so its rim stays under the collar when shut.
        // Cutting at 0.01 leaves a seam of 0.02 between the two doors.
        var leaf = Cylinder(Radius + 0.05, 0.1).At(0, DoorTop - 0.05).Keep(point => point.X > 0.01)
            .Paint(Coat.Matte(0xB4C6D6)).Shade(0x62788F, point => point.Length() / Radius);
        var stripe = Sheet(0.18, 0.2).Warped(point => (point.X, point.Y, point.Z - point.X)).Paint(0x262C38);
        // The stripes lie 0.005 above the edge's top, so that the two surfaces do not coincide.
        // Eight of them, slant included, take up 3.18 of its length of 3.2.
        var edge = Box(0.2, 0.1, 2 * Radius + 0.1, 0.01).Paint(0xFFC53D) + stripe.At(0, 0.055).Row(8, z: 0.4);
        var pad = Cylinder(0.47, 0.02, 0.005).Paint(Coat.Matte(0x24405A))
            + (Torus(0.48, 0.04) + Torus(0.3, 0.02)).Paint(Coat.Matte(0x62D6F0));
        var rivets = Ball(0.06, 0.035, 0.06).At(0.45, DoorTop, 1.2) + Ball(0.06, 0.035, 0.06).At(0.95, DoorTop, 0.86);
        return leaf + edge.At(0.11, DoorTop - 0.03) + pad.At(SlotX + 0.06, DoorTop)
            + rivets.MirroredZ().Paint(0x4C5A6C);
    }
}
