/*
 * Plays ten seconds of frames on a clock moved by hand and counts them, with and without a display
 * that holds each frame until its next refresh.
 */
using Orvane.Desktop.Window;

namespace Orvane.Tests.Desktop;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, 0, 60)]
    [InlineData(60, 60, 60)]
    [InlineData(60, 144, 60)]
    [InlineData(0, 0, 60)]
    [InlineData(240, 0, 60)]
    [InlineData(30, 60, 30)]
    public void The_rate_holds_with_or_without_vsync_and_a_stall_is_not_made_up(int wanted, int displayRate, int rate)
    {
        var clock = new ManualClock();
        var pacer = new FramePacer(clock);
        // This is the stall: a pacer that made up for five lost seconds would run too many frames.
        clock.Advance(TimeSpan.FromSeconds(5));

        int frames = 0;
        for (long start = clock.GetTimestamp(); clock.GetElapsedTime(start).TotalSeconds < 10; frames++)
        {
            clock.Advance(TimeSpan.FromMilliseconds(3));
            if (displayRate > 0)
            {
                // Waits for the next multiple of the refresh time. At 144 Hz that is 69444 ticks,
                // so from tick 100000 the wait is 38888.
                long refresh = TimeSpan.TicksPerSecond / displayRate;
                clock.Advance(TimeSpan.FromTicks(refresh - clock.GetTimestamp() % refresh));
            }

            // A sleep always lasts a little longer than was asked.
            clock.Advance(pacer.TakeRest(wanted) + TimeSpan.FromMilliseconds(1));
        }

        Assert.InRange(frames, 10 * rate - 2, 10 * rate + 2);
    }
}
