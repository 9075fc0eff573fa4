/*
 * Covers two parts of the bench without a window: physics that follows the game's world by itself,
 * and the record of figures with its limits. The first test steps the bare physics beside the host
 * while the pile is built, then alone until it rests. The second serialises figures that sit at
 * their limits and then moves two of them out of bounds.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvane.Workbench.Bench;
using Orvane.Workbench.Scenes;

namespace Orvane.Tests.Workbench;

public sealed class BenchTests
{
    [Fact]
    public void The_bare_physics_takes_the_pile_and_its_floor_but_not_the_toys_held_in_the_bar_and_lets_it_come_to_rest()
    {
        using var host = new HeadlessHost();
        using var physics = new BarePhysics();
        Pile pile = null!;
        host.Load(scene => pile = Pile.Build(scene, "pellidor", kinds: 36));
        // The condition also does the work: each time it is asked, the physics takes in the
        // world's present state and advances by the same time as the game.
        host.RunUntil(() =>
        {
            physics.Follow(host.World);
            physics.Advance(host.World.Time.Delta);
            return pile.IsComplete;
        });
        physics.Follow(host.World);

        // Three toys of each of the 36 kinds make 108.
        Assert.Equal(108, physics.Bodies);
        Assert.False(physics.IsAtRest);
        // The bound of 1000 steps turns a pile that keeps moving into a failed assertion instead
        // of an endless loop.
        for (int step = 0; step < 20 * 50 && !physics.IsAtRest; step++)
            physics.Advance(GameTime.StepSeconds);
        Assert.True(physics.IsAtRest);
    }

    [Fact]
    public void The_figures_are_printed_under_their_keys_with_those_over_their_limits_or_not_measured_named()
    {
        var atLimits = new BenchFigures
        {
            StepRatio = 1.5,
            BusyFrameRatio = 1.25,
            RestFrameRatio = 0.5,
            RestBytesPerFrame = 0,
            WorstUpdateMs = 16,
            FirstFrameRatio = 2,
            ResidentMb = 350,
            BackendScaleRatio = 2,
            Measured = new { Toys = 108 },
        };
        var line = JsonNode.Parse(JsonSerializer.Serialize(atLimits, JsonSerializerOptions.Web))!.AsObject();

        Assert.Equal(
            ["stepRatio", "busyFrameRatio", "restFrameRatio", "restBytesPerFrame", "worstUpdateMs", "firstFrameRatio",
                "residentMb", "backendScaleRatio", "missed", "measured"],
            line.Select(static pair => pair.Key));
        Assert.Empty(atLimits.Missed);
        // NaN compares as false with any limit, so a figure that was not measured has to be caught
        // by more than a test for being too large.
        Assert.Equal(
            ["restBytesPerFrame", "residentMb"],
            (atLimits with { RestBytesPerFrame = 8, ResidentMb = double.NaN }).Missed);
    }
}
