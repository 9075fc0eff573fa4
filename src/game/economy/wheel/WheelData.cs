using Orvane.Engine.Graphics;
using Orvane.Helpers;

namespace Orvane.UI.SpinWheel;

/// <summary>One slice of the prize wheel.</summary>
public sealed record WheelData
{
    public required RewardType rewardType { get; init; }

    public required Sprite ıcon { get; init; }

    public required string label { get; init; }

    public required int amount { get; init; }
}

/// <summary>The wheel's slices, in the order in which they go round it. It keeps no file.</summary>
public sealed class WheelDatas : StoredScriptableObject
{
    public required IReadOnlyList<WheelData> spinWheelDatas { get; set; }

    public IReadOnlyList<WheelData> SpinWheelDatas
    {
        get => spinWheelDatas;
        set => spinWheelDatas = value;
    }
}
