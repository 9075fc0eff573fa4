/*
 * Checks the loader scene: whether the policy is shown or skipped, which scene comes next, and
 * what the loader does to the log, the device and the waiting text. Start registers three scenes
 * and opens the first, filling the fields that the tests read. A stored agreement has to be set
 * before Start, while a fresh one is given through SetPolicy afterwards.
 */
using Orvane.Engine.UI;

namespace Orvane.Tests.Developer;

public sealed class LoaderTests : IDisposable
{
    private readonly StandInWorld _world = new();
    private Loader _loader = null!;
    private SceneObject _area = null!;
    private Label _loading = null!;
    private Label _policy = null!;

    private HeadlessHost Host => _world.Host;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Without_an_agreement_the_policy_shows_and_nothing_loads_until_it_is_agreed_to()
    {
        Start();
        // Two seconds are four times what loading gets after an agreement, so a loader that did
        // not wait would have moved on.
        Host.RunSeconds(2);

        Assert.True(_area.IsActive);
        Assert.False(_loader.isLoaded);
        Assert.Equal(["start"], Loaded());
        // The label was given a bare address, so the link tag around it is the loader's work.
        Assert.Contains("<link=\"https://orvane.example/privacy\">", _policy.Text);

        _loader.SetPolicy(1);
        Host.RunSeconds(0.5);

        Assert.Equal(["next"], Loaded());
    }

    [Fact]
    public void An_agreement_from_before_goes_straight_on_to_the_third_scene()
    {
        Outside.Services.Preferences.SetInt(Loader.PolicyAgreeKey, 1);
        Start();
        Assert.False(_area.IsActive);
        Assert.True(_loader.isLoaded);

        Host.RunSeconds(0.5);

        Assert.Equal(["next"], Loaded());
    }

    [Fact]
    public void It_quiets_the_log_keeps_the_screen_awake_and_counts_dots_while_it_waits()
    {
        Start();
        List<string> shown = [_loading.Text];
        // Only changes of the text are recorded. With no agreement the loader keeps waiting, and
        // 2.3 seconds cover a full round to three dots, the return to none and one dot more.
        for (int frame = 0; frame < 2.3 * HeadlessHost.FramesPerSecond; frame++)
        {
            Host.RunFrame();
            if (_loading.Text != shown[^1])
                shown.Add(_loading.Text);
        }

        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading", "Loading."], shown);
        var device = (HeadlessDevice)Host.World.Device;
        Assert.Equal((false, true, 60), (Host.World.Logger.Enabled, device.KeepsScreenAwake, device.TargetFrameRate));
        Assert.Same(_loader, Loader.instance);
    }

    private List<string> Loaded() => [.. Host.World.Scenes.Loaded.Select(static scene => scene.Path)];

    /// <summary>The loader's scene first, then one that is passed over, then the one that it loads.</summary>
    private void Start()
    {
        Host.World.Scenes.Register(
            new SceneDefinition("start", scene =>
            {
                var canvas = scene.CreateCanvas("Loader");
                _area = canvas.CreateElement("Policy");
                // The area starts hidden, so finding it active means that the loader showed it.
                _area.IsActive = false;
                _policy = _area.CreateElement("Text").Add(new Label("Read it at https://orvane.example/privacy"));
                _loading = canvas.CreateElement("Loading").Add(new Label());
                _loader = scene.Create("Loader").Add(new Loader
                {
                    policyArea = _area,
                    loadingText = _loading,
                    policyText = _policy,
                });
            }),
            new SceneDefinition("skipped", static _ => { }),
            new SceneDefinition("next", static _ => { }));
        Host.World.Scenes.Load("start");
        // One frame lets the loader do its first work before a test looks at it.
        Host.RunFrame();
    }
}
