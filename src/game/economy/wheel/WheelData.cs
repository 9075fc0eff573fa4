/*
 * Joins what a slice gives, its type and amount, with the icon and label that present it.
 */
using Orvane.Engine.Graphics;

namespace Orvane.UI.SpinWheel;

/// <summary>One slice of the prize wheel.</summary>
public sealed record WheelData
{
    public required RewardType rewardType { get; init; }

    public required Sprite ıcon { get; init; }

    public required string label { get; init; }

    public required int amount { get; init; }
}
