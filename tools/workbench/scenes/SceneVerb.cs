/*
 * Maps a scene name given on the command line to the builder that fills that scene, runs it in a
 * window and returns its figures. Parsing accepts only names from the table, so Open can index it
 * directly. Open registers the chosen builder together with two instruments, loads the scene and
 * then runs the window; faults gathered on the way turn the result into an exception.
 */
using System.CommandLine;
using Orvane.Desktop.Window;

namespace Orvane.Workbench.Scenes;

/// <summary>Opens a developer scene in the real window. A fault in any callback fails the run.</summary>
internal static class SceneVerb
{
    private static readonly Dictionary<string, Action<Scene>> Builders = new()
    {
        ["blank"] = Blank.Build,
        ["playground"] = scene => Playground.Build(scene),
        ["pile-pellidor"] = scene => Pile.Build(scene, "pellidor"),
        ["pile-tavrin"] = scene => Pile.Build(scene, "tavrin"),
        ["pile-zembric"] = scene => Pile.Build(scene, "zembric"),
        ["shredder"] = ShredderBench.Build,
    };

    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "The scene to open." };
        name.AcceptOnlyFromAmong([.. Builders.Keys]);
        var size = WindowSize.CreateOption();

        return Verb.Create(
            "scene",
            "Open a developer scene in a window, and print its figures when that is closed.",
            [name, size],
            parsed => Open(parsed.GetRequiredValue(name), parsed.GetValue(size)));
    }

    private static object Open(string name, WindowSize? size)
    {
        using var host = new WindowHost(name, size);
        var faults = new List<Exception>();
        // Subscribed before the scene is loaded, so that faults raised while it is being built are
        // collected too.
        host.World.Faults.Raised += faults.Add;
        host.World.Logger.Verbose = true;

        // Made outside the scene callback because their figures are read after Run has returned.
        var witness = new Witness(Console.Out);
        var meter = new FrameMeter();
        host.World.Scenes.Register(new SceneDefinition(name, scene =>
        {
            Builders[name](scene);
            var instruments = scene.Create("Instruments");
            instruments.Add(witness);
            instruments.Add(meter);
        }));
        host.World.Scenes.Load(name);
        host.Run();

        return faults.Count > 0
            ? throw new AggregateException(faults)
            : new { Scene = name, witness.Clicks, meter.Frames, meter.FramesPerSecond, meter.FewestBytesInAFrame };
    }
}
