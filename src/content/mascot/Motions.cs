using Orvane.Engine.Animation;

namespace Orvane.Content;

/// <summary>The kinds of movement that the mascot's clips are written in. Keys are seconds and a value.</summary>
internal static class Motions
{
    private const float SwapSeconds = 0.05f;

    public static BoneMotion Turn(string bone, params (float, float)[] degrees) =>
        new(bone) { Angle = Curve.Smooth(degrees) };

    public static BoneMotion Lift(string bone, params (float, float)[] heights) =>
        new(bone) { Y = Curve.Smooth(heights) };

    public static BoneMotion Grow(string bone, params (float, float)[] scales) =>
        new(bone) { ScaleX = Curve.Smooth(scales), ScaleY = Curve.Smooth(scales) };

    /// <summary>Squash and stretch: it thins as it grows taller, and spreads as it sinks.</summary>
    public static BoneMotion Stretch(string bone, params (float Time, float Scale)[] heights) => new(bone)
    {
        ScaleX = Curve.Smooth([.. heights.Select(key => (key.Time, MathF.Pow(key.Scale, -0.7f)))]),
        ScaleY = Curve.Smooth(heights),
    };

    public static BoneMotion[] Both(BoneMotion motion, string twin) => [motion, motion with { Bone = twin }];

    /// <summary>Pops a bone in for each span of time, and keeps it hidden otherwise.</summary>
    public static BoneMotion Show(string bone, params (float, float)[] spans) => Grow(bone, Switch(spans, during: 1));

    public static BoneMotion Hide(string bone, params (float, float)[] spans) => Grow(bone, Switch(spans, during: 0));

    /// <summary>Flattens the open eyes as the glad ones take their place, for a blink or for longer.</summary>
    public static BoneMotion[] ShutEyes(params (float, float)[] spans) =>
    [
        new(MascotBones.OpenEyes) { ScaleY = Curve.Smooth(Switch(spans, during: 0)) },
        new(MascotBones.GladEyes) { ScaleY = Curve.Smooth(Switch(spans, during: 1)) },
    ];

    /// <summary>Keys that go to and fro between two values, starting and ending on the first.</summary>
    public static (float, float)[] Swing(float from, float to, int times, float rest, float peak) =>
    [
        .. Enumerable.Range(0, 2 * times + 1)
            .Select(i => (float.Lerp(from, to, i / (2f * times)), i % 2 == 0 ? rest : peak)),
    ];

    private static (float, float)[] Switch((float From, float To)[] spans, float during) =>
    [
        .. spans.SelectMany(span => new[]
        {
            (span.From, 1 - during),
            (span.From + SwapSeconds, during),
            (span.To, during),
            (span.To + SwapSeconds, 1 - during),
        }),
    ];
}
