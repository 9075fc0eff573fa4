/*
 * Builds hulls from point lists and meshes and checks their volume, centroid and extent against
 * figures worked out by hand or bounds around a known shape.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;

namespace Orvane.Tests.Physics;

public sealed class ConvexHullTests
{
    [Fact]
    public void A_pyramid_keeps_only_its_corners_and_balances_a_quarter_of_the_way_up()
    {
        var grid = Enumerable.Range(0, 25).Select(i => new Vector3(i % 5, 0, i / 5));

        var hull = ConvexHull.Of([new(2, 1, 2), .. grid, new(2, 6, 2), new(2, 6, 2)]);

        // The four corners and the doubled apex remain. A base of 4 by 4 and a height of 6 give 16
        // * 6 / 3 = 32, and the centroid lies at 6 / 4 = 1.5.
        Assert.Equal(5, hull.Points.Length);
        Assert.Equal(32, hull.Volume, 0.001);
        Near.Equal(new Vector3(2, 1.5f, 2), hull.Centroid, 0.001f);
    }

    [Fact]
    public void A_round_model_is_simplified_but_stays_close_on_every_side()
    {
        var hull = ConvexHull.Of(Playpen.Ball);
        var points = hull.Points.ToArray();

        Assert.InRange(points.Length, 24, ConvexHull.MostPoints);
        // The farthest point along each direction may fall a tenth short of the radius 0.7, but
        // may not pass it by more than rounding.
        Assert.All(Playpen.Ball.GetPositions(), side =>
            Assert.InRange(points.Max(point => Vector3.Dot(point, Vector3.Normalize(side))), 0.63f, 0.701f));
        Near.Equal(Vector3.Zero, hull.Centroid);
    }

    [Fact]
    public void Flat_points_get_some_thickness_and_no_points_are_refused()
    {
        Assert.InRange(ConvexHull.Of(Mesh.Quad).Volume, 0.001f, 0.05f);
        Assert.True(ConvexHull.Of([Vector3.Zero, Vector3.One]).Volume > 0);
        Assert.Throws<ArgumentException>(() => ConvexHull.Of([]));
    }
}
