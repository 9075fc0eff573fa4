/*
 * Holds the strings that tie Mascot.Build, which creates the bones, to MascotClips, which moves
 * them. Both sides use these constants, so a renamed bone stays matched.
 */
namespace Orvane.Content;

/// <summary>The names by which the mascot's clips find its bones. Left and right are the player's.</summary>
internal static class MascotBones
{
    public const string Shadow = nameof(Shadow);
    public const string Stars = nameof(Stars);
    public const string Hips = nameof(Hips);
    public const string Body = nameof(Body);
    /// <summary>
    /// Hangs under a mirror, like LeftEar and LeftArm: its offset of 44 lands at -44, and an equal
    /// angle turns it the opposite way to its twin.
    /// </summary>
    public const string LeftFoot = nameof(LeftFoot);
    public const string RightFoot = nameof(RightFoot);
    public const string Face = nameof(Face);
    public const string Alarm = nameof(Alarm);
    public const string LeftEar = nameof(LeftEar);
    public const string RightEar = nameof(RightEar);
    public const string Sprout = nameof(Sprout);
    public const string FullCheeks = nameof(FullCheeks);
    public const string Brows = nameof(Brows);
    public const string GladEyes = nameof(GladEyes);
    public const string OpenEyes = nameof(OpenEyes);
    public const string Mouth = nameof(Mouth);
    /// <summary>
    /// The mouth at rest, and so not in Hidden: a clip that shows another mouth must hide this one
    /// for the same time.
    /// </summary>
    public const string Smile = nameof(Smile);
    public const string Grin = nameof(Grin);
    public const string Gasp = nameof(Gasp);
    public const string Munch = nameof(Munch);
    public const string Crumbs = nameof(Crumbs);
    public const string LeftArm = nameof(LeftArm);
    public const string RightArm = nameof(RightArm);
    public const string Snack = nameof(Snack);
    public const string BittenSnack = nameof(BittenSnack);

    /// <summary>Bones that are scaled to nothing unless a clip shows them.</summary>
    public static IReadOnlyList<string> Hidden { get; } =
        [Stars, Alarm, FullCheeks, GladEyes, Grin, Gasp, Munch, Crumbs, Snack, BittenSnack];
}
