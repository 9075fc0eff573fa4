using Orvane.Content.Art;
using Orvane.Engine.Animation;
using Orvane.Engine.UI;

namespace Orvane.Content;

/// <summary>Pellidor's sprout-topped snacker, put together from the pictures in <c>art/mascot</c>.</summary>
public static class Mascot
{
    public const string Idle = "idle";
    public const string Eating = "eating";
    public const string Surprised = "surprised";
    public const string Victory = "victory";

    /// <summary>From its soles to the tip of its sprout, in the units of its pictures and clips.</summary>
    private const float DrawnHeight = 304;

    /// <summary>
    /// Adds the figure, already idling. It runs on real time, since it cheers while the game is stopped, and it never
    /// takes the pointer.
    /// </summary>
    /// <param name="anchor">The point of the parent that <paramref name="feet"/> is measured from.</param>
    /// <param name="height">Standing, in canvas units. It is about as wide, and leaps a third higher.</param>
    public static Skeleton Build(SceneObject parent, Vector2 anchor, Vector2 feet, float height)
    {
        var figure = parent.CreateChild("Mascot", RectTransform.At(anchor, feet, Vector2.Zero));
        figure.Transform.LocalScale = new Vector3(height / DrawnHeight);
        figure.Bone(MascotBones.Shadow, 0, 2).Wear("shadow");
        figure.Bone(MascotBones.Stars, 0, 240).Wear("stars");

        var hips = figure.Bone(MascotBones.Hips, 0, 0);
        var body = hips.Bone(MascotBones.Body, 0, 8);
        hips.Mirrored().Bone(MascotBones.LeftFoot, 44, 20).Wear("foot", x: 14);
        hips.Bone(MascotBones.RightFoot, 44, 20).Wear("foot", x: 14);
        AddHead(body);
        AddFace(body.Bone(MascotBones.Face, 0, 116));
        AddArms(body);

        var skeleton = figure.Add(new Skeleton(MascotClips.All) { UsesRealTime = true });
        skeleton.SetAnimation(0, Idle, loop: true);
        return skeleton;
    }

    private static void AddHead(SceneObject body)
    {
        body.Bone(MascotBones.Alarm, 0, 250).Wear("alarm");
        body.Mirrored().Bone(MascotBones.LeftEar, 72, 188, angle: -35).Wear("ear", y: 38);
        body.Bone(MascotBones.RightEar, 72, 188, angle: -35).Wear("ear", y: 38);
        body.Bone(MascotBones.Sprout, 0, 224).Wear("sprout", y: 26);
        body.Wear("body", y: 116);
    }

    private static void AddFace(SceneObject face)
    {
        face.WearPair("blush", 80, -20);
        face.Bone(MascotBones.FullCheeks, 0, -12).WearPair("cheek", 106);
        face.Bone(MascotBones.Brows, 0, 63).WearPair("brow", -51);
        face.Bone(MascotBones.GladEyes, 0, 18).WearPair("eye-glad", 48);

        // Not a mirrored pair: both eyes catch the light from the same side.
        face.Bone(MascotBones.OpenEyes, 0, 20).Wear("eye", x: -48).Wear("eye", x: 48);

        var mouth = face.Bone(MascotBones.Mouth, 0, -24);
        mouth.Bone(MascotBones.Smile, 0, 0).Wear("smile", y: -6);
        mouth.Bone(MascotBones.Grin, 0, 0).Wear("grin", y: -18);
        mouth.Bone(MascotBones.Gasp, 0, 0).Wear("gasp", y: -20);
        mouth.Bone(MascotBones.Munch, 0, 0).Wear("munch", y: -6);
        face.Wear("nose", y: -5);
        face.Bone(MascotBones.Crumbs, 0, -50).Wear("crumbs");
    }

    private static void AddArms(SceneObject body)
    {
        body.Mirrored().Bone(MascotBones.LeftArm, 114, 76, angle: 40).Wear("arm", y: -20);

        var arm = body.Bone(MascotBones.RightArm, 114, 76, angle: 40);
        arm.Bone(MascotBones.Snack, 0, -66, angle: 85).Wear("snack");
        arm.Bone(MascotBones.BittenSnack, 0, -66, angle: 85).Wear("snack-bitten");
        arm.Wear("arm", y: -20);
    }

    private static SceneObject Bone(this SceneObject parent, string name, float x, float y, float angle = 0)
    {
        var bone = parent.CreateElement(name, Vector2.Zero, new Vector2(x, y));
        bone.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        return bone;
    }

    /// <summary>The left side is the right one in a mirror, so one curve moves both limbs of a pair alike.</summary>
    private static SceneObject Mirrored(this SceneObject parent)
    {
        var mirror = parent.Bone("Mirror", 0, 0);
        mirror.Transform.LocalScale = new Vector3(-1, 1, 1);
        return mirror;
    }

    private static SceneObject Wear(this SceneObject bone, string picture, float x = 0, float y = 0)
    {
        var sprite = Pictures.Get($"mascot/{picture}");
        bone.CreateElement(sprite.Name, sprite.Size, new Vector2(x, y))
            .Add(new Image(sprite) { TakesPointer = false });
        return bone;
    }

    private static void WearPair(this SceneObject bone, string picture, float x, float y = 0) =>
        bone.Wear(picture, x, y).Mirrored().Wear(picture, x, y);
}
