namespace Orvane.Engine.Animation;

/// <summary>A named animation of a <see cref="Skeleton"/>.</summary>
public sealed record SkeletonClip(string Name, float Duration, params BoneMotion[] Motions);
