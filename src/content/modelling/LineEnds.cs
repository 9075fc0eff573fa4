namespace Orvane.Content.Modelling;

internal enum LineEnds
{
    Open,

    /// <summary>The last knot is joined to the first.</summary>
    Closed,

    /// <summary>
    /// An end on the upright axis meets it squarely, so that the line turns into a dome and not a spike.
    /// </summary>
    OnAxis,
}
