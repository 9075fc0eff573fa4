using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>The parts of a kept picture that are out of date, as a few rectangles that do not overlap.</summary>
internal sealed class Damage
{
    /// <summary>A mesh is drawn once for each rectangle it touches, so many small ones cost more than one large.</summary>
    private const int MostAreas = 6;

    private readonly List<SKRectI> _areas = [];
    private SKRectI _whole;

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);

    public bool IsTotal => _areas is [var only] && only == _whole;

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
        for (int i = _areas.Count - 1; i >= 0; i--)
        {
            if (_areas.Count < MostAreas && !_areas[i].IntersectsWith(area))
                continue;

            // Having grown, it may reach one that it missed before.
            area.Union(_areas[i]);
            _areas.RemoveAt(i);
            i = _areas.Count;
        }

        _areas.Add(area);
    }
}
