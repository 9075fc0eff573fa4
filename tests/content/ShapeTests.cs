/*
 * Compares the bytes allocated when shapes with five and ten painted bands are meshed, so that
 * growth much steeper than the band count fails.
 */
using Orvane.Content.Modelling;

namespace Orvane.Tests.Content;

public sealed class ShapeTests
{
    [Fact]
    public void Twice_as_many_painted_bands_do_not_cost_many_times_as_much() =>
        Assert.InRange(BytesToBuild(bands: 10), 0, 5 * BytesToBuild(bands: 5));

    private static long BytesToBuild(int bands)
    {
        // Band 1 paints what lies below y = 0.85, and band 10 what lies below -0.5.
        var striped = Enumerable.Range(1, bands).Aggregate(
            Kit.Ball(1), (ball, band) => ball.Paint(Coat.Matte(band), point => point.Y < 1 - band * 0.15));

        // Counting starts once the shape exists, so only the meshing is measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        striped.ToMesh();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
