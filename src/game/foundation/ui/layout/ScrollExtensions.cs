using Orvane.Engine.UI;

namespace Orvane.Helpers.UI;

/// <summary>Measures of a scroll view. An axis is 0 for across and 1 for up.</summary>
public static class ScrollExtensions
{
    /// <summary>
    /// The normalized position that brings the target nearest to the middle. It does not scroll there.
    /// </summary>
    public static float ScrollToCenter(this ScrollView scrollRect, RectTransform target, int axis)
    {
        var view = scrollRect.Viewport;
        float distance = view.LocalRect.Center[axis] - target.TransformBoundsTo(view).Center[axis];
        float centred = scrollRect.NormalizedPosition[axis] - scrollRect.NormalizeScrollDistance(axis, distance);
        return Math.Clamp(centred, 0, 1);
    }

    /// <summary>The box around an element in the space of another; empty if there is no element.</summary>
    public static Bounds TransformBoundsTo(this RectTransform? source, Transform target) =>
        source.Exists() ? Bounds.Around(Array.ConvertAll(source.WorldCorners(), target.ToLocalPoint)) : default;

    /// <summary>A distance as a share of how far the content can scroll; 0 if it cannot.</summary>
    public static float NormalizeScrollDistance(this ScrollView scrollRect, int axis, float distance)
    {
        var view = scrollRect.Viewport;
        float range = scrollRect.Content.TransformBoundsTo(view).Size[axis] - view.Size[axis];
        return range > 0 ? distance / range : 0;
    }
}
