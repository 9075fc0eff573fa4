/*
 * Writes the mascot's four animations as lists of bone motions, built with the helpers in Motions
 * and finished by Clip. Rest is 0 for an angle or a shift and 1 for the scale of a visible bone,
 * and curves come back to it by the clip's end. A bone has one motion per clip: where it needs
 * more channels, a with expression adds them to what the helper made. Stretch derives the width
 * from the height, so a body pressed to 0.86 of its height becomes about 1.11 wide.
 */
using Orvane.Engine.Animation;
using static Orvane.Content.MascotBones;
using static Orvane.Content.Motions;

namespace Orvane.Content;

/// <summary>What the mascot does. Every clip starts and ends at rest, so that any may follow any other.</summary>
internal static class MascotClips
{
    /// <summary>
    /// Builds all the clips anew at each reading, and Mascot.Build reads it once for each figure. A
    /// clip is chosen by the name it was given from Mascot's constants, as Build does with Idle.
    /// Spans that meet overlap for 0.05 s while one picture shrinks and the next grows: in Eating,
    /// Grin goes from 1 to 0 between 1 s and 1.05 s as Munch goes from 0 to 1. A span should
    /// therefore end at least 0.05 s before its clip does, or the swap is cut off.
    /// </summary>
    public static SkeletonClip[] All => [Idle(), Eating(), Surprised(), Victory()];

    /// <summary>Breathes, looks to either side, blinks and flicks an ear.</summary>
    private static SkeletonClip Idle() => Clip(Mascot.Idle, 4,
    [
        Stretch(Body, Swing(0, 4, 2, 1, 1.035f)) with
        {
            Angle = Curve.Smooth((0.3f, 0), (0.9f, 3), (1.5f, 3), (2.3f, -3), (2.9f, -3), (3.6f, 0)),
        },
        new(Face) { X = Curve.Smooth((0.3f, 0), (0.7f, -11), (1.6f, -11), (2.1f, 11), (2.9f, 11), (3.4f, 0)) },
        Turn(Sprout, (0.3f, 0), (0.7f, -8), (1.3f, 7), (2, 12), (2.7f, -9), (3.4f, 4), (4, 0)),
        Turn(LeftEar, Swing(0, 4, 2, 0, 6)),
        Turn(RightEar, Swing(2.3f, 2.8f, 2, 0, -20)),
        .. Both(Turn(LeftArm, Swing(0, 4, 2, 0, 9)), RightArm),
        Turn(LeftFoot, Swing(0.6f, 1.5f, 2, 0, 16)),
        Lift(Brows, (0.5f, 0), (0.8f, 5), (1.5f, 5), (1.7f, 0)),
        .. ShutEyes((1.7f, 1.8f), (3.4f, 3.55f)),
    ]);

    /// <summary>Finds a doughnut and sees it off in two bites, at 1 s and 2.2 s.</summary>
    private static SkeletonClip Eating() => Clip(Mascot.Eating, 3.8f,
    [
        Stretch(Body,
        [
            (0.5f, 1), (0.85f, 1.07f), .. Swing(1.05f, 1.8f, 3, 0.95f, 1), (2.05f, 1.07f),
            .. Swing(2.25f, 3, 3, 0.95f, 1), (3.25f, 1.06f), (3.7f, 1),
        ]) with
        {
            Angle = Curve.Smooth((0, 0), (0.4f, -4), (0.9f, 0), (2.3f, 0), (2.6f, 4), (2.95f, -4), (3.4f, 0)),
        },
        new(Face) { X = Curve.Smooth((0.05f, 0), (0.35f, -8), (0.6f, -8), (0.95f, 6), (1.3f, 0)) },
        Turn(RightArm, (0, 0), (0.25f, -122), (0.6f, -122), (0.95f, -132), (1.1f, -132), (1.4f, -116), (1.85f, -116),
            (2.15f, -132), (2.3f, -132), (2.7f, -100), (3.2f, -100), (3.7f, 0)) with
        {
            X = Curve.Smooth((0, 0), (0.25f, 8), (0.65f, 14), (0.95f, -16), (1.4f, 6), (1.85f, 6), (2.15f, -44),
                (2.7f, -12), (3.7f, 0)),
        },
        Turn(LeftArm, [.. Swing(0.2f, 1, 2, 0, 45), .. Swing(2.4f, 3.3f, 2, -80, -105), (3.7f, 0)]),
        Show(Snack, (0.2f, 1)),
        Show(BittenSnack, (0.95f, 2.2f)),
        Hide(Smile, (0.3f, 3.3f)),
        Show(Grin, (0.3f, 1), (1.85f, 2.2f)),
        Show(Munch, (1, 1.85f), (2.2f, 3.3f)),
        Grow(Mouth, (0.55f, 1), (0.85f, 1.3f), (1.05f, 1), (1.85f, 1), (2.05f, 1.3f), (2.25f, 1)) with
        {
            Y = Curve.Smooth([.. Swing(1.05f, 1.8f, 3, 0, -7), .. Swing(2.25f, 3, 3, 0, -7)]),
        },
        Show(FullCheeks, (1, 1.8f), (2.2f, 3.1f)) with
        {
            Y = Curve.Smooth([.. Swing(1.05f, 1.8f, 3, 0, -5), .. Swing(2.25f, 3, 3, 0, -5)]),
        },
        Show(Crumbs, (1, 1.35f), (2.2f, 2.55f)) with
        {
            Y = Curve.Smooth((1, 0), (1.45f, -60), (2.2f, 0), (2.65f, -60)),
        },
        Lift(Brows, (0.1f, 0), (0.35f, 8), (0.9f, 8), (1.1f, 0)),
        .. Both(Turn(LeftEar, (0.1f, 0), (0.35f, 16), (0.9f, 16), (1.2f, -12), (2, 10), (2.5f, -20), (3.7f, 0)),
            RightEar),
        Turn(Sprout, [(0.9f, 0), .. Swing(1.1f, 3.1f, 4, -9, 9), (3.6f, 0)]),
        .. ShutEyes((1, 1.7f), (2.2f, 3.4f)),
    ]);

    /// <summary>Flinches, starts off the ground with its ears on end, and trembles.</summary>
    private static SkeletonClip Surprised() => Clip(Mascot.Surprised, 1.4f,
    [
        Lift(Hips, (0.1f, 0), (0.28f, 42), (0.48f, 0)) with { X = Curve.Smooth(Swing(0.55f, 1.05f, 5, 0, 5)) },
        Grow(Shadow, (0.1f, 1), (0.28f, 0.8f), (0.48f, 1)),
        Stretch(Body, (0, 1), (0.08f, 0.86f), (0.22f, 1.16f), (0.42f, 1.05f), (0.52f, 0.9f), (0.7f, 1)),
        Grow(OpenEyes, (0.08f, 1), (0.2f, 1.25f), (1.05f, 1.15f), (1.3f, 1)),
        Lift(Brows, (0.08f, 0), (0.2f, 18), (1.05f, 14), (1.3f, 0)),
        Hide(Smile, (0.08f, 1.2f)),
        Show(Gasp, (0.08f, 1.2f)),
        Grow(Alarm, (0.1f, 0), (0.22f, 1.05f), (0.3f, 0.95f), (0.8f, 1), (0.9f, 0)),
        .. Both(Turn(LeftEar, (0, 0), (0.2f, 26), (0.45f, 20), (0.7f, -32), (1.05f, -28), (1.4f, 0)), RightEar),
        .. Both(Turn(LeftArm, (0.05f, 0), (0.22f, 85), (0.42f, 70), (0.65f, -150), (1.1f, -150), (1.4f, 0)), RightArm),
        .. Both(Turn(LeftFoot, (0.1f, 0), (0.28f, -28), (0.48f, 0)), RightFoot),
        Stretch(Sprout, (0.05f, 1), (0.25f, 1.35f), (0.55f, 0.75f), (0.75f, 1.1f), (1, 1)),
    ]);

    /// <summary>Two leaps among stars. The win screen waits for its end, so it is kept short.</summary>
    private static SkeletonClip Victory() => Clip(Mascot.Victory, 2,
    [
        Lift(Hips, (0.16f, 0), (0.44f, 66), (0.72f, 0), (0.86f, 0), (1.16f, 84), (1.46f, 0)) with
        {
            Angle = Curve.Smooth((0.16f, 0), (0.44f, 10), (0.72f, 0), (0.86f, 0), (1.16f, -12), (1.46f, 0)),
        },
        Grow(Shadow, (0.16f, 1), (0.44f, 0.7f), (0.72f, 1), (0.86f, 1), (1.16f, 0.6f), (1.46f, 1)),
        Stretch(Body, (0, 1), (0.15f, 0.8f), (0.3f, 1.15f), (0.46f, 1), (0.64f, 1.07f), (0.8f, 0.78f), (1, 1.17f),
            (1.18f, 1), (1.38f, 1.08f), (1.52f, 0.84f), (1.7f, 1.05f), (1.95f, 1)),
        Lift(Face, (0, 0), (0.15f, -8), (0.4f, 12), (0.8f, -8), (1.1f, 14), (1.52f, -6), (1.8f, 0)),
        Hide(Smile, (0.15f, 1.9f)),
        Show(Grin, (0.15f, 1.9f)),
        Grow(Mouth, (0.15f, 1), (0.4f, 1.25f), (0.8f, 1), (1.1f, 1.3f), (1.6f, 1)),
        Grow(Stars, (0.2f, 0), (0.45f, 0.95f), (0.8f, 0.85f), (1.15f, 1.1f), (1.65f, 1), (1.85f, 0)) with
        {
            Angle = Curve.Smooth((0.2f, 0), (0.6f, -7), (1.3f, 7), (1.85f, 0)),
        },
        .. Both(Turn(LeftArm, (0, 0), (0.15f, -25), (0.38f, 95), (0.8f, 35), (1.1f, 100), (1.5f, 55), (1.68f, 90),
            (2, 0)), RightArm),
        .. Both(Turn(LeftEar, (0.1f, 0), (0.32f, -30), (0.64f, 22), (1, -34), (1.36f, 24), (1.6f, -18), (2, 0)),
            RightEar),
        .. Both(Turn(LeftFoot, (0.16f, 0), (0.4f, -32), (0.72f, 0), (0.86f, 0), (1.14f, 35), (1.46f, 0)), RightFoot),
        Turn(Sprout, (0.1f, 0), (0.4f, -22), (0.8f, 16), (1.15f, 26), (1.55f, -16), (1.8f, 7), (2, 0)),
        .. ShutEyes((0.1f, 1.55f)),
    ]);

    /// <summary>
    /// Completes a clip by adding a motion of constant zero scale for the bones in Hidden that its
    /// own motions leave out. Without this, a picture such as the alarm would stand at full size in
    /// clips that never mention it. The duration is passed on as given and is not compared with the
    /// keys, so a longer motion needs a longer duration too.
    /// </summary>
    private static SkeletonClip Clip(string name, float duration, BoneMotion[] motions)
    {
        // Any motion takes its bone off this list, whichever channels it sets, so a motion for a
        // hidden bone must also bring the scale to zero when the bone is not wanted. Victory moves
        // Stars, Grin and, through ShutEyes, GladEyes, which leaves seven of the ten hidden bones
        // to be zeroed here.
        var unused = Hidden.Except(motions.Select(motion => motion.Bone));
        return new SkeletonClip(name, duration, [.. motions, .. unused.Select(bone => Grow(bone, (0, 0)))]);
    }
}
