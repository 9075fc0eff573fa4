/*
 * Checks how the combo count sets a time window, how that window runs down on game time and which
 * events are raised on the way. The constructor writes both events into one list, so tests can
 * compare their order as well as their values.
 */
using Orvane.Economy;

namespace Orvane.Tests.Economy;

public sealed class ComboManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];
    private ComboManager _combo = null!;

    public ComboManagerTests()
    {
        _host.Load(scene => _combo = scene.Create("Combo").Add(new ComboManager()));
        _combo.ComboChanged += count => _heard.Add($"combo {count}");
        _combo.TimeChanged += left => _heard.Add($"left {left:0.##}");
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(2, 2, 8.1f)]
    [InlineData(3, 3, 7.29f)]
    [InlineData(10, 10, 3.487f)]
    [InlineData(20, 20, 1.216f)]
    [InlineData(25, 20, 1.216f)]
    public void Each_step_shortens_the_window_by_a_tenth(int count, int kept, float seconds)
    {
        // The window is 10 seconds times 0.9 for each count: 2 gives 8.1 and 3 gives 7.29. Counts
        // stop at 20, so 25 is kept as 20.
        _combo.ComboCount = count;

        Assert.Equal(kept, _combo.ComboCount);
        Assert.Equal(seconds, _combo.StartTime, tolerance: 1e-3f);
        Assert.Equal(seconds, _combo.ComboTime, tolerance: 1e-3f);
    }

    [Fact]
    public void A_merge_opens_a_window_that_runs_on_game_time_and_falls_back_to_one_when_it_runs_out()
    {
        _combo.IncreaseCombo();
        Assert.Equal(["combo 2", "left 1"], _heard);

        _host.RunSeconds(4);
        _host.World.Time.Scale = 0;
        _host.RunSeconds(30);
        Assert.Equal(2, _combo.ComboCount);
        // Of 8.1 seconds, 4 have run and the 30 at scale zero cost nothing, leaving about 4.1.
        Assert.InRange(_combo.ComboTime, 4, 4.2f);

        _host.World.Time.Scale = 1;
        _heard.Clear();
        _host.RunSeconds(4.2);
        Assert.Equal(1, _combo.ComboCount);
        Assert.Equal(["combo 1", "left 0"], _heard[^2..]);
    }

    [Fact]
    public void A_reset_ends_the_window_at_once()
    {
        _combo.ComboCount = 5;
        _heard.Clear();

        _combo.ResetCombo();
        _host.RunFrames(2);

        Assert.Equal(["combo 1", "combo 1", "left 0"], _heard);
    }
}
