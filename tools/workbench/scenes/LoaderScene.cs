using Orvane.Content.Widgets;
using Orvane.Engine.UI;

namespace Orvane.Workbench.Scenes;

/// <summary>
/// A start scene run by <see cref="Loader"/>: the policy to agree to, the counting loading text, and the third scene
/// of this little build, which takes its place.
/// </summary>
public static class LoaderScene
{
    public const string NextPath = "loader-next";

    private const string Policy =
        "Before you play, read how we keep your data at https://orvane.example/privacy and the terms at "
        + "https://orvane.example/terms.";

    private static readonly Theme Theme = Theme.Picnic;

    public static Loader Build(Scene scene)
    {
        // The loader goes on to the third scene of the build, which this one begins.
        var scenes = scene.World.Scenes;
        if (scenes.BuildIndexOf(NextPath) < 0)
            scenes.Register(new SceneDefinition("loader-unused", static _ => { }), new SceneDefinition(NextPath, Next));
        Scratch.Open(scene);

        var canvas = scene.CreateCanvas("Loader");
        canvas.Backdrop("backdrops/pellidor-loading");
        var loading = canvas.Caption("", 72, Hue.Blue, Place.Bottom(380, 120, up: 260));
        loading.Alignment = Anchor.Left;

        var area = Theme.Panel(canvas, Place.Middle(900, 760));
        Theme.Text(area, "Our policy", Place.Top(800, 100, down: 110), fontSize: 64);
        var text = Theme.Text(area, Policy, Place.Top(780, 300, down: 340));
        var agree = area.Button("Agree", Hue.Green, Place.Bottom(460, 150, up: 120));
        area.IsActive = false;

        var loader = scene.Create("Loader").Add(new Loader
        {
            policyArea = area,
            loadingText = loading,
            policyText = text,
        });
        agree.OnClick.Bind(() => loader.SetPolicy(1));
        return loader;
    }

    private static void Next(Scene scene)
    {
        var canvas = scene.CreateCanvas("Loaded");
        canvas.Backdrop("backdrops/pellidor-loading");
        canvas.Caption("The next scene", 80, Hue.Green, Place.Middle(1000, 140));
    }
}
