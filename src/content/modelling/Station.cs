namespace Orvane.Content.Modelling;

/// <summary>A point on a line and the way the line is heading there, each with the width as its fourth part.</summary>
internal readonly record struct Station(Vector4 Point, Vector4 Heading)
{
    public Vector3 Position => Point.AsVector3();

    public Vector3 Direction => Vector3.Normalize(Heading.AsVector3());

    /// <summary>For a flat line that runs anticlockwise, the way out.</summary>
    public Vector2 Outward => Vector2.Normalize(new Vector2(Heading.Y, -Heading.X));

    /// <summary>The stations of a flat line in anticlockwise order, whichever way it was drawn.</summary>
    public static List<Station> Anticlockwise(IEnumerable<Station> line)
    {
        List<Station> stations = [.. line];
        float area = stations.Zip([.. stations.Skip(1), stations[0]])
            .Sum(edge => Vector2.Cross(edge.First.Point.AsVector2(), edge.Second.Point.AsVector2()));
        return area >= 0 ? stations : [.. Enumerable.Reverse(stations).Select(at => at with { Heading = -at.Heading })];
    }
}
