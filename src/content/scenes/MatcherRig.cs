using Orvane.Content.Effects;
using Orvane.Content.Modelling;
using Orvane.Content.Props;
using Orvane.Content.Sound;
using Orvane.Core;
using Orvane.Engine.Audio;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;
using Orvane.Toys;
using Orvane.UI;
using Orvane.UI.Animations;

namespace Orvane.Content.Scenes;

/// <summary>
/// The two-slot matcher in the hatch of a board scene: its zone over the hatch, its slots on the doors, the bursts
/// on landing and merging, the lamps and the doors, and, where merged toys are to come apart, the shredder below.
/// </summary>
/// <param name="Shredder">None unless asked for.</param>
/// <param name="ShredZone">The cutting zone among the blades; none without a shredder.</param>
public sealed record MatcherRig(Hatch Hatch, Matcher Matcher, Shredder? Shredder, ToyShredZone? ShredZone)
{
    /// <summary>How high the zone reaches over the hatch: past the drag surface, so that a toy dragged there is in.</summary>
    public const float ZoneHeight = 8;

    /// <summary>The half width of the opening in a floor that lets merged toys down.</summary>
    private const float HoleHalfWidth = 1.5f;

    private const float FloorThickness = 10;
    private const float FloorReach = 20;

    /// <summary>The zone leans towards the camera as the camera looks down, so that it holds what the hatch shows.</summary>
    private static readonly Quaternion ZoneLean = Rotations.Euler(Figure.CameraPitch - 90, 0, 0);

    /// <summary>The matcher as Zembric has it: a merged pair sinks through the doors and is gone.</summary>
    public static MatcherRig AddTo(Scene scene, GameData data) => Build(scene, data, withShredder: false);

    /// <summary>
    /// The matcher over a working shredder, for the editions whose merged toys come apart. The board's floor is cut
    /// open under the hatch.
    /// </summary>
    public static MatcherRig AddWithShredder(Scene scene, GameData data, SceneObject board)
    {
        OpenFloor(board);
        return Build(scene, data, withShredder: true);
    }

    private static MatcherRig Build(Scene scene, GameData data, bool withShredder)
    {
        var hatch = Hatch.AddTo(scene);
        var shredder = withShredder ? Props.Shredder.AddTo(hatch) : null;
        var shredZone = shredder is null ? null : AddShredderWorks(shredder, data);

        var zone = hatch.Root.CreateChild("Matcher");
        zone.Tag = Tags.Matcher;
        zone.Transform.LocalRotation = ZoneLean;
        zone.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(2 * Hatch.Radius, ZoneHeight, 2 * Hatch.Radius),
            Center = new Vector3(0, ZoneHeight / 2, 0),
        });
        zone.Add(new AudioSource());
        var matcher = zone.Add(new Matcher
        {
            correctMatchAudioClip = Sounds.CorrectMatch,
            settings = data.Settings,
            userData = data.UserData,
            levelProgress = data.LevelProgress,
            firstSlot = hatch.FirstSlot,
            secondSlot = hatch.SecondSlot,
            mergePoint = hatch.MergePoint,
            starResource = data.Stars,
            toyShredZone = shredZone,
        });
        zone.Add(new MatchEffectController { matchEffectTemplate = MatchEffects.Merge });
        zone.Add(new ToyPlaceEffectController { toyPlaceEffectTemplate = MatchEffects.Place });
        hatch.Lamps.SceneObject.Add(new HatchAnimationController { matcher = matcher });
        hatch.Doors.SceneObject.Add(new NewHatchAnimationController { matcher = matcher });
        return new MatcherRig(hatch, matcher, shredder, shredZone);
    }

    /// <summary>
    /// What makes the shredder work: turning blades that pieces bounce on, the cutting zone among them, its own pull
    /// down the shaft, walls that keep pieces in, and a floor that takes what reaches it.
    /// </summary>
    private static ToyShredZone AddShredderWorks(Shredder shredder, GameData data)
    {
        var root = shredder.Root;
        root.Add(new ShredderBladeMover { leftBlades = shredder.LeftBlades, rightBlades = shredder.RightBlades });
        root.Add(new BobbingAnimation { distance = 0.03f });
        foreach (var blade in shredder.LeftBlades.Concat(shredder.RightBlades))
            blade.SceneObject.Add(new HullCollider { Hull = ConvexHull.Of(blade.SceneObject.Get<MeshRenderer>().Mesh!) });

        const float Deep = 5.5f;
        const float Wide = 2.55f;
        var cutting = Trigger(root, "Cutting zone", new Vector3(0, Shredder.AxleY, 0.45f), new Vector3(3, 1.8f, 3.4f));
        cutting.Add(new AudioSource());
        var zone = cutting.Add(new ToyShredZone { settings = data.Settings });
        Trigger(root, "Inner gravity", new Vector3(0, -Deep / 2, 0), new Vector3(2 * Wide, Deep, 2 * Wide))
            .Add(new ShredderGravityController());
        Trigger(root, "Kill floor", new Vector3(0, -Deep, 0), new Vector3(2 * Wide + 1, 0.8f, 2 * Wide + 1))
            .Add(new ToyDestroyZone());

        // Four walls round the shaft, and one round the narrow neck under the doors.
        foreach (var (at, size) in new[]
                 {
                     (new Vector3(Wide + 0.5f, -Deep / 2, 0), new Vector3(1, Deep, 2 * Wide + 2)),
                     (new Vector3(-Wide - 0.5f, -Deep / 2, 0), new Vector3(1, Deep, 2 * Wide + 2)),
                     (new Vector3(0, -Deep / 2, Wide + 0.5f), new Vector3(2 * Wide + 2, Deep, 1)),
                     (new Vector3(0, -Deep / 2, -Wide - 0.5f), new Vector3(2 * Wide + 2, Deep, 1)),
                 })
        {
            var wall = root.CreateChild("Wall");
            wall.Transform.LocalPosition = at;
            wall.Add(new BoxCollider { Size = size });
        }

        return zone;
    }

    private static SceneObject Trigger(SceneObject root, string name, Vector3 at, Vector3 size)
    {
        var trigger = root.CreateChild(name);
        trigger.Transform.LocalPosition = at;
        trigger.Add(new BoxCollider { IsTrigger = true, Size = size });
        return trigger;
    }

    /// <summary>Replaces the board's solid floor by four slabs round a square opening under the hatch.</summary>
    private static void OpenFloor(SceneObject board)
    {
        board.Get<BoxCollider>().Remove();
        var hole = new Vector3(0, -FloorThickness / 2, Hatch.MiddleZ);
        const float Slab = FloorReach - HoleHalfWidth;
        foreach (var (offset, size) in new[]
                 {
                     (new Vector3(HoleHalfWidth + Slab / 2, 0, 0), new Vector3(Slab, FloorThickness, 2 * FloorReach)),
                     (new Vector3(-HoleHalfWidth - Slab / 2, 0, 0), new Vector3(Slab, FloorThickness, 2 * FloorReach)),
                     (new Vector3(0, 0, HoleHalfWidth + Slab / 2), new Vector3(2 * HoleHalfWidth, FloorThickness, Slab)),
                     (new Vector3(0, 0, -HoleHalfWidth - Slab / 2), new Vector3(2 * HoleHalfWidth, FloorThickness, Slab)),
                 })
        {
            var slab = board.CreateChild("Floor");
            slab.Transform.Position = hole + offset;
            slab.Add(new BoxCollider { Size = size });
        }
    }
}
