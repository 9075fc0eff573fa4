using Orvane.Engine.Graphics;

namespace Orvane.IAP;

/// <summary>The picture of a gold amount: a bigger heap for more coins.</summary>
public sealed class GoldIconList : DataObject
{
    public required IReadOnlyList<IconRange> goldIconList { get; init; }

    /// <summary>The first range, in list order, that holds the value at either end or between; null when none does.</summary>
    public Sprite? GetGoldIcon(int value)
    {
        foreach (var range in goldIconList)
        {
            if (range.minValue <= value && value <= range.maxValue)
                return range.icon;
        }

        return null;
    }
}

/// <summary>One picture of <see cref="GoldIconList"/>, for the amounts from its minimum to its maximum.</summary>
public sealed record IconRange(int minValue, int maxValue, Sprite icon);
