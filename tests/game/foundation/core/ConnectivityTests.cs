/*
 * Checks the internet test, the panel that depends on it and the online time, with the network
 * under the test's control. Start puts one fake in place of both the reachability and the ping
 * service, and one case runs with the default services instead. Answers arrive through callbacks,
 * so the tests run frames until they come and measure the wait on the real clock.
 */
using Orvane.Engine.UI;
using Orvane.Helpers;
using Orvane.Services;
using Orvane.UI;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Foundation;

public sealed class ConnectivityTests
{
    /// <summary>
    /// Waiting adds one second to whatever the test takes. Two good pings end it on the next frame,
    /// 0.02 seconds; a failed one, be it one or both, makes it last the full second, so no answers
    /// with waiting take 2. An unreachable network is known at once.
    /// </summary>
    [Theory]
    [InlineData(true, 2, false, true, 0.02)]
    [InlineData(true, 2, true, true, 1.02)]
    [InlineData(true, 1, false, false, 1)]
    [InlineData(true, 0, true, false, 2)]
    [InlineData(false, 2, false, false, 0)]
    [InlineData(false, 2, true, false, 1)]
    public void The_test_ends_on_real_time_while_play_is_paused(
        bool isReachable, int answers, bool isWait, bool isOnline, double seconds)
    {
        var network = new Network { IsReachable = isReachable, Answers = answers };
        using var game = Start(network);
        var time = game.World.Time;
        // Stops game time, so a test that waited on scaled time would never end.
        time.Scale = 0;
        double began = time.RealSeconds;
        List<bool> results = [];

        InternetChecker.Instance.StartRoutine(InternetChecker.Instance.CheckPings(results.Add, isWait));
        game.Host.RunUntil(() => results.Count > 0);

        Assert.Equal([isOnline], results);
        // An expected zero allows no tolerance: that answer must come before any time passes. The
        // others may be up to two frames of 0.02 seconds out.
        Assert.Equal(seconds, time.RealSeconds - began, tolerance: seconds == 0 ? 0 : 0.04);
        // Both addresses are tried even when the first one fails, but an unreachable network is
        // not pinged at all.
        Assert.Equal(isReachable ? ["127.0.0.1", "127.0.0.2"] : [], network.Pinged);
    }

    [Fact]
    public void A_panel_follows_each_test_that_it_runs()
    {
        var network = new Network { IsReachable = true, Answers = 2 };
        using var game = Start(network);
        var canvas = game.World.Scenes.Active.CreateCanvas("Shop");
        var (online, offline) = (canvas.CreateElement("Cards"), canvas.CreateElement("Sorry"));
        var panel = canvas.Add(new PanelInternetController { ActivePaanel = [online], NoInternetPanel = [offline] });

        // The panel runs its first test by itself; nothing here asks for it.
        game.Host.RunFrames(2);
        Assert.Equal((true, false), (online.IsActive, offline.IsActive));

        // Losing the connection does not move the panel until it tests again. That answer needs no
        // frame, so the check can follow directly.
        network.IsReachable = false;
        panel.CheckInternetForActivation();
        Assert.Equal((false, true), (online.IsActive, offline.IsActive));
    }

    [Fact]
    public void As_shipped_the_game_is_online_and_has_the_time_from_this_machine()
    {
        using var game = new HeadlessGame().Start();
        // A zone three hours from UTC makes a mix-up of local time and UTC visible in the
        // comparison.
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
        bool isOnline = false;

        InternetChecker.Instance.StartRoutine(InternetChecker.Instance.CheckPings(result => isOnline = result, false));
        game.Host.RunFrame();

        Assert.True(isOnline);
        var now = game.World.Time.Now;
        Assert.Equal(now, TimeOnline(game));

        // Changes the address while the game runs. A time that cannot be had comes back as null
        // through the same callback.
        Outside.Services = Outside.Services with { Settings = new ServiceSettings { TimeAddress = "nowhere" } };
        Assert.Null(TimeOnline(game));
    }

    /// <summary>The answer comes with a later frame, never in the frame that asked.</summary>
    private static DateTime? TimeOnline(HeadlessGame game)
    {
        (bool answered, DateTime? time) = (false, null);
        InternetTime.GetCurrentTime(answer => (answered, time) = (true, answer));
        Assert.False(answered);
        game.Host.RunFrame();
        Assert.True(answered);
        return time;
    }

    /// <summary>
    /// The fake is installed before the start, so the game's own first tests use it too.
    /// </summary>
    private static HeadlessGame Start(Network network) => new HeadlessGame(new()
    {
        Replace = services => services with { Reachability = network, Pinger = network },
    }).Start();

    private sealed class Network : IReachability, IPinger
    {
        /// <summary>
        /// Can be set later, so that a test can cut the connection while the game runs.
        /// </summary>
        public bool IsReachable { get; set; }

        /// <summary>So many pings succeed; the rest fail at once.</summary>
        public int Answers { get; init; }

        public List<string> Pinged { get; } = [];

        /// <summary>
        /// Counts the ping before comparing: with one answer allowed, the first gives 1 &lt;= 1 and
        /// succeeds, the second 2 &lt;= 1 and fails. The task is already complete, so any delay a
        /// test measures comes from the checker and not from here.
        /// </summary>
        public Task<bool> Ping(string address, TimeSpan timeout)
        {
            Pinged.Add(address);
            return Task.FromResult(Pinged.Count <= Answers);
        }
    }
}
