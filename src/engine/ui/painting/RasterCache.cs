using Orvane.Engine.Graphics;
using SkiaSharp;

namespace Orvane.Engine.UI;

/// <summary>Images of sprites at the sizes they are drawn in. Over its budget, it drops those longest unused.</summary>
internal sealed class RasterCache(GRContext? gpu, long budget) : IDisposable
{
    private const int LongestSide = 4096;

    /// <summary>How far an image may be enlarged while it moves before a larger one is made.</summary>
    private const float MostEnlargement = 1.25f;

    private readonly Dictionary<Sprite, List<LinkedListNode<Raster>>> _bySprite = [];
    private readonly LinkedList<Raster> _byUse = [];
    private readonly Dictionary<Graphic, Sprite> _claims = [];

    public long Bytes { get; private set; }

    public int Rasterisations { get; private set; }

    /// <summary>An image of just this size, for what is at rest.</summary>
    public SKImage Exact(Sprite sprite, Vector2 pixels)
    {
        var size = Whole(pixels);
        return Use(Smallest(sprite, size, size) ?? Add(sprite, size));
    }

    /// <summary>Any image that is large enough, for what is on the move.</summary>
    /// <param name="pixelsAtRest">The size that it is likely to settle at, if it is now smaller.</param>
    public SKImage Near(Sprite sprite, Vector2 pixels, Vector2 pixelsAtRest)
    {
        // The image that it had at rest may have been rounded down by a pixel.
        var kept = Smallest(sprite, Whole(pixels) - Vector2.One, Vector2.PositiveInfinity)
            ?? Smallest(sprite, Whole(pixels) / MostEnlargement, Vector2.PositiveInfinity);
        if (kept is not null)
            return Use(kept);

        float scale = MathF.Max(pixels.X / pixelsAtRest.X, pixels.Y / pixelsAtRest.Y);
        return Use(Add(sprite, Whole(pixelsAtRest * (scale < 0.999f ? 1 : scale * MostEnlargement))));
    }

    /// <summary>
    /// Marks a sprite as one graphic's own, so that its images go when the graphic claims another or has ended.
    /// </summary>
    public void Claim(Graphic owner, Sprite sprite)
    {
        if (_claims.GetValueOrDefault(owner) == sprite)
            return;

        foreach (var (claimant, claimed) in _claims)
        {
            if (claimant != owner && claimant.IsAlive)
                continue;

            _claims.Remove(claimant);
            while (_bySprite.TryGetValue(claimed, out var rasters))
                Drop(rasters[^1]);
        }

        _claims[owner] = sprite;
    }

    public void Dispose()
    {
        while (_byUse.First is { } raster)
            Drop(raster);
    }

    private static Vector2 Whole(Vector2 pixels) =>
        Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSide));

    private LinkedListNode<Raster>? Smallest(Sprite sprite, Vector2 least, Vector2 most)
    {
        if (!_bySprite.TryGetValue(sprite, out var rasters))
            return null;

        LinkedListNode<Raster>? smallest = null;
        foreach (var raster in rasters)
        {
            var size = raster.Value.Size;
            if (size == Vector2.Clamp(size, least, most) && !(smallest?.Value.Bytes < raster.Value.Bytes))
                smallest = raster;
        }

        return smallest;
    }

    private SKImage Use(LinkedListNode<Raster> raster)
    {
        _byUse.Remove(raster);
        _byUse.AddLast(raster);
        return raster.Value.Image;
    }

    private LinkedListNode<Raster> Add(Sprite sprite, Vector2 size)
    {
        var raster = new Raster(sprite, size, Upload(sprite.Rasterise((int)size.X, (int)size.Y)));
        Rasterisations++;
        Bytes += raster.Bytes;
        while (Bytes > budget && _byUse.First is { } stalest)
            Drop(stalest);

        if (!_bySprite.TryGetValue(sprite, out var rasters))
            _bySprite[sprite] = rasters = [];
        rasters.Add(_byUse.AddLast(raster));
        return rasters[^1];
    }

    private SKImage Upload(SKImage image)
    {
        if (gpu is null || image.ToTextureImage(gpu) is not { } texture)
            return image;

        image.Dispose();
        return texture;
    }

    private void Drop(LinkedListNode<Raster> raster)
    {
        var siblings = _bySprite[raster.Value.Sprite];
        siblings.Remove(raster);
        if (siblings.Count == 0)
            _bySprite.Remove(raster.Value.Sprite);

        _byUse.Remove(raster);
        Bytes -= raster.Value.Bytes;
        raster.Value.Image.Dispose();
    }

    private sealed record Raster(Sprite Sprite, Vector2 Size, SKImage Image)
    {
        public long Bytes => 4L * (int)Size.X * (int)Size.Y;
    }
}
