namespace Orvane.Content.Modelling;

/// <summary>A line through knots: the profile of a lathe, the path of a tube or the outline of a slab.</summary>
public abstract class Line(Knot[] knots)
{
    private protected Vector4[] Points { get; } = Array.ConvertAll(knots, knot => knot.Value);

    /// <summary>Points along the line, close enough that the chords between them stay within the tolerance.</summary>
    /// <param name="girth">How far from the line the surface will lie, which widens its bends.</param>
    internal abstract IEnumerable<Station> Stations(float tolerance, LineEnds ends, float girth = 0);
}
