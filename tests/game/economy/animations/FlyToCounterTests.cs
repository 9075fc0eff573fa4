/*
 * Checks the images that fly to a counter when stars or gold are paid: how many there are, where
 * they start and land, what is heard and when the callback comes. Serve builds a small HUD with
 * either the star or the gold controller and fills the counter, timer and flights fields, so it
 * must run before InFlight or FlyAll is used. Tests then start a flight and either step the host
 * themselves or let FlyAll follow each image until it is gone. Game time is stopped throughout, so
 * the flights have to run on real time.
 */
using Orvane.Engine.Audio;
using Orvane.Engine.UI;
using Orvane.Interaction;
using Orvane.UI.Animations;

namespace Orvane.Tests.Economy;

public sealed class FlyToCounterTests : IDisposable
{
    private static readonly AudioClip Whoosh = new("whoosh", 0.1f, static _ => { });
    private static readonly Template Star = Flying("star");
    private static readonly Template Coin = Flying("coin");

    private readonly Wallet _wallet = new();
    private readonly List<string> _heard = [];
    private RectTransform _counter = null!;
    private RectTransform _timer = null!;
    private SceneObject _flights = null!;

    public FlyToCounterTests()
    {
        // Subscribed before Serve loads a scene, so sounds started by the controller are all
        // recorded.
        _wallet.Host.World.Mixer.Played += playback => _heard.Add(playback.Clip.Name);
        _wallet.Host.World.Time.Scale = 0;
    }

    private HeadlessHost Host => _wallet.Host;

    /// <summary>
    /// Evaluated anew on each use, so it follows the flight frame by frame.
    /// </summary>
    private IEnumerable<SceneObject> InFlight => _flights.Children.Where(static image => image.IsAlive);

    public void Dispose() => _wallet.Dispose();

    [Fact]
    public void Level_end_stars_rise_from_the_timer_and_call_back_once_the_last_has_landed()
    {
        var stars = Serve(gold: false);
        double? calledAt = null;
        stars.InitClaimStars(3, () => calledAt = Host.World.Time.RealSeconds, isTimerAnim: true);

        Assert.Equal(3, InFlight.Count());
        // Checked before a single frame has run, while the stars are still at their start.
        Assert.All(InFlight, image => Assert.Equal(_timer.Position, image.Transform.Position));
        var (landings, landedAt) = FlyAll(() => calledAt is not null);

        Assert.Equal(3, landings.Count);
        Assert.All(landings, AssertOnCounter);
        // The callback trails the last landing: one at 1.50 seconds must be followed by a call
        // between 1.60 and 1.65.
        Assert.InRange(calledAt!.Value - landedAt, 0.1, 0.15);
        // One sound for the whole flight, not one for each star.
        Assert.Equal(["whoosh"], _heard);
    }

    [Fact]
    public void Only_the_latest_level_end_flight_calls_back_and_one_of_none_still_sounds()
    {
        var stars = Serve(gold: false);
        List<string> calls = [];
        stars.InitClaimStars(2, () => calls.Add("first"), isTimerAnim: false);
        Host.RunSeconds(0.3);

        // Starts while the first flight is in the air and takes over the callback. With no stars
        // to wait for, only the short delay remains: nothing by 0.1 seconds, called by 0.15.
        stars.InitClaimStars(0, () => calls.Add("second"), isTimerAnim: false);
        Host.RunSeconds(0.1);
        Assert.Empty(calls);
        Host.RunSeconds(0.05);
        Assert.Equal(["second"], calls);

        // Long enough for the first two stars to land, which must not bring their own callback
        // back.
        Host.RunSeconds(2);
        Assert.Equal(["second"], calls);
        Assert.Empty(InFlight);
        Assert.Equal(["whoosh", "whoosh"], _heard);
    }

    [Theory]
    [InlineData(false, "coin")]
    [InlineData(true, "star")]
    public void After_an_extra_gold_level_the_claim_flies_coins(bool isTimerAnim, string picture)
    {
        _wallet.RemoteGameData.BonusLevelsRepeatPeriod = 6;
        // Two assignments make the progress step from 9 to 10, with the bonus period at 6.
        _wallet.LevelProgress.CurrentLevel = 9;
        _wallet.LevelProgress.CurrentLevel = 10;
        var stars = Serve(gold: false);

        stars.InitClaimStars(2, null, isTimerAnim);
        stars.InitComboStars(1, Vector3.Zero);

        // Children keep the order of creation: two claim images, then the combo star. Only the
        // claim's picture changes, and not when it starts from the timer.
        Assert.Equal([$"{picture}(Clone)", $"{picture}(Clone)", "star(Clone)"], InFlight.Select(image => image.Name));
    }

    [Fact]
    public void The_gold_variant_flies_coins_and_ignores_stars()
    {
        var gold = Serve(gold: true);
        bool called = false;

        gold.InitClaimStars(3, () => called = true, isTimerAnim: false);
        gold.InitComboStars(3, Vector3.Zero);
        gold.Init(0);
        Assert.Empty(InFlight);

        gold.Init(5);
        Assert.Equal(5, InFlight.Count());
        // With a condition that is never met, FlyAll runs all its 300 frames, which also gives a
        // stray callback time to show itself.
        var (landings, _) = FlyAll(() => false);
        Assert.Equal(5, landings.Count);
        Assert.All(landings, AssertOnCounter);
        Assert.False(called);
    }

    /// <summary>
    /// The tolerance is needed because a landing is the position one frame before the image went,
    /// just short of the counter.
    /// </summary>
    private void AssertOnCounter(Vector3 at) =>
        Assert.True(Vector3.Distance(at, _counter.Position) < 5, $"{at} is off the counter.");

    private static Template Flying(string name) => new(
        name,
        static copy => copy.Add(new Image()),
        static () => RectTransform.At(Anchor.Center, Vector2.Zero, new Vector2(60)));

    /// <summary>Runs until every image has gone, and tells where each was last seen and when the last went.</summary>
    private (List<Vector3> Landings, double LastAt) FlyAll(Func<bool> done)
    {
        Dictionary<SceneObject, Vector3> seen = [];
        List<Vector3> landings = [];
        double lastAt = 0;
        // Ends early only when done holds, no image is left and at least one has landed; otherwise
        // the frame limit ends it.
        for (int frame = 0; frame < 300 && !(done() && seen.Count == 0 && landings.Count > 0); frame++)
        {
            Host.RunFrame();
            // Copied to a list because entries are removed from the dictionary inside the loop.
            foreach (var (image, at) in seen.Where(pair => !pair.Key.IsAlive).ToList())
            {
                landings.Add(at);
                seen.Remove(image);
                lastAt = Host.World.Time.RealSeconds;
            }

            // Comes after the landed images are taken out, so a callback in the same frame as the
            // last landing is accepted.
            Assert.False(done() && seen.Count > 0, "It called back with stars still in the air.");
            foreach (var image in InFlight)
                seen[image] = image.Transform.Position;
        }

        return (landings, lastAt);
    }

    private UIAnimation Serve(bool gold)
    {
        // Assigned inside the load callback, so the return relies on Host.Load having run it. Only
        // the star controller is given the level progress and the timer.
        UIAnimation served = null!;
        Host.Load(scene =>
        {
            var canvas = scene.CreateCanvas("HUD");
            var counter = RectTransform.At(Anchor.TopRight, new(-150, -100), new(100));
            _counter = canvas.CreateElement("Stars", counter).Rect;
            _timer = canvas.CreateElement("Timer", RectTransform.At(Anchor.TopLeft, new(200, -100), new(200, 90))).Rect;
            _flights = canvas.CreateElement("Flights");
            var settings = new Settings { Name = "Settings", IsSoundOn = true, IsMusicOn = true, IsVibrationOn = true };
            served = gold
                ? _flights.Add(new GoldAnimationController
                {
                    audioClip = Whoosh,
                    settings = settings,
                    starTemplate = Star,
                    coinTemplate = Coin,
                    targetRect = _counter,
                    animationParent = _flights.Rect,
                })
                : _flights.Add(new StarAnimationController
                {
                    audioClip = Whoosh,
                    settings = settings,
                    starTemplate = Star,
                    coinTemplate = Coin,
                    targetRect = _counter,
                    animationParent = _flights.Rect,
                    levelProgress = _wallet.LevelProgress,
                    timeTextRect = _timer,
                });
        });
        return served;
    }
}
