using Orvane.Engine.Graphics;

namespace Orvane.Engine.UI;

/// <summary>
/// A sprite stretched over its element and tinted by its colour; in nine slices, if the sprite has a border. With no
/// sprite it is a plain area of that colour.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether the sprite keeps its shape, as large as fits, in the middle of the element.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the rim of a nine-sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Whether it is drawn with its colours drained.</summary>
    public bool IsGreyed { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that is shown, from 0 to 1. A nine-sliced bar keeps its shaped end as it shortens.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    private bool IsSliced => !KeepsAspect && Sprite is not null && Sprite.Border != default;

    protected internal override void Draw(Brush brush)
    {
        if (FillAmount == 0)
            return;

        var area = Area();
        if (FillAmount < 1 && FillMethod is (FillMethod.Clockwise or FillMethod.Anticlockwise))
        {
            brush.ClipToSector(area, FillMethod == FillMethod.Clockwise ? FillAmount : -FillAmount);
        }
        else if (FillAmount < 1)
        {
            brush.Clip(FilledPart(area, Vector2.Zero));
            if (IsSliced)
                area = FilledPart(area, Sprite!.Border.Total * Brush.RimScale(Sprite, area, BorderScale));
        }

        if (Sprite is null)
            brush.Fill(area, Color);
        else if (IsSliced)
            brush.DrawSliced(Sprite, area, BorderScale, new Tint(Color, IsGreyed));
        else
            brush.Draw(Sprite, area, new Tint(Color, IsGreyed));
    }

    private Rect Area()
    {
        var rect = this.Rect.LocalRect;
        if (!KeepsAspect || Sprite is null)
            return rect;

        var room = rect.Size / Sprite.Size;
        var size = Sprite.Size * MathF.Min(room.X, room.Y);
        return new Rect(rect.Center - size / 2, size);
    }

    private Rect FilledPart(Rect whole, Vector2 leastSize)
    {
        var size = Vector2.Max(whole.Size * FillAmount, leastSize);
        return FillMethod switch
        {
            FillMethod.FromLeft => whole with { Width = size.X },
            FillMethod.FromRight => whole with { X = whole.Max.X - size.X, Width = size.X },
            FillMethod.FromBottom => whole with { Height = size.Y },
            _ => whole with { Y = whole.Max.Y - size.Y, Height = size.Y },
        };
    }
}
