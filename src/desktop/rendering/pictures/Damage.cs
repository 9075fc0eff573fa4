using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>The parts of a kept picture that are out of date, as a few rectangles that do not overlap.</summary>
internal sealed class Damage
{
    /// <summary>A mesh is drawn once for each rectangle it touches, so many small ones are no saving.</summary>
    private const int MostAreas = 6;

    private readonly List<SKRectI> _areas = [];
    private SKRectI _whole;

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);

    public bool IsTotal => _areas is [var only] && only == _whole;

    public static int PixelsIn(SKRectI area) => area.Width * area.Height;

    public void Reset(SKRectI whole, bool isTotal)
    {
        _whole = whole;
        _areas.Clear();
        if (isTotal)
            _areas.Add(whole);
    }

    public void Add(SKRectI area)
    {
        if (!area.IntersectsWith(_whole))
            return;

        area.Intersect(_whole);
        for (int other; (other = FindOneToJoin(area)) >= 0; _areas.RemoveAt(other))
            area.Union(_areas[other]);
        _areas.Add(area);
    }

    /// <summary>One that overlaps the area; else, if there are too many, the one that grows least; else −1.</summary>
    private int FindOneToJoin(SKRectI area)
    {
        var (nearest, leastGrowth) = (-1, int.MaxValue);
        for (int i = 0; i < _areas.Count; i++)
        {
            if (_areas[i].IntersectsWith(area))
                return i;

            int growth = PixelsIn(SKRectI.Union(_areas[i], area)) - PixelsIn(_areas[i]);
            if (growth < leastGrowth)
                (nearest, leastGrowth) = (i, growth);
        }

        return _areas.Count < MostAreas ? -1 : nearest;
    }
}
