using Orvane.Content.Effects;
using Orvane.Content.Modelling;
using Orvane.Content.Props;
using Orvane.Content.Sound;
using Orvane.Core;
using Orvane.Engine.Audio;
using Orvane.Engine.Physics;
using Orvane.Toys;
using Orvane.UI;
using Orvane.UI.Animations;

namespace Orvane.Content.Scenes;

/// <summary>
/// The two-slot matcher in the hatch of a board scene: its zone over the hatch, its slots on the doors, the bursts
/// on landing and merging, the lamps and the doors, and the shredder below.
/// </summary>
/// <param name="ShredZone">The cutting zone among the blades.</param>
public sealed record MatcherRig(Hatch Hatch, Matcher Matcher, Shredder Shredder, ToyShredZone ShredZone)
{
    /// <summary>How high the zone reaches over the hatch: past the drag surface, so that a toy dragged there is in.</summary>
    public const float ZoneHeight = 8;

    /// <summary>The half width of the opening in a floor that lets merged toys down.</summary>
    private const float HoleHalfWidth = Hatch.Radius;

    /// <summary>How much further the opening reaches away from the camera, which sees the blades at a slant.</summary>
    private const float HoleSetback = 0.45f;

    /// <summary>The upward impulse of a piece in each physics step of its first pass through the blades.</summary>
    private const float BounceImpulse = 0.25f;

    private const float FloorThickness = 10;
    private const float FloorReach = 20;

    /// <summary>The zone leans towards the camera as the camera looks down, so that it holds what the hatch shows.</summary>
    private static readonly Quaternion ZoneLean = Rotations.Euler(Figure.CameraPitch - 90, 0, 0);

    /// <summary>
    /// The matcher as Zembric has it: the doors part as a merged pair sinks through them into the blades, where it is
    /// gone. The board's floor stays whole, so that a loose toy rolling over the parted doors stays on the board.
    /// </summary>
    public static MatcherRig AddTo(Scene scene, GameData data) => Build(scene, data, openShaft: false);

    /// <summary>
    /// The matcher for the editions whose merged toys come apart: the board's floor is cut open under the hatch and
    /// the doors stay parted, so that merged toys fall into the blades.
    /// </summary>
    public static MatcherRig AddWithOpenShaft(Scene scene, GameData data, SceneObject board)
    {
        OpenFloor(board);
        return Build(scene, data, openShaft: true);
    }

    private static MatcherRig Build(Scene scene, GameData data, bool openShaft)
    {
        var hatch = Hatch.AddTo(scene);
        var shredder = Props.Shredder.AddTo(hatch);
        var shredZone = AddShredderWorks(shredder, data);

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
        hatch.Doors.SceneObject.Add(new NewHatchAnimationController { matcher = openShaft ? null : matcher });
        if (openShaft)
            HoldOpen(hatch);
        return new MatcherRig(hatch, matcher, shredder, shredZone);
    }

    /// <summary>
    /// What makes the shredder work: turning blades that pieces bounce on, the cutting zone among them, its own pull
    /// down the shaft, and a floor that takes what reaches it. The opened floor of the board walls the shaft in.
    /// </summary>
    private static ToyShredZone AddShredderWorks(Shredder shredder, GameData data)
    {
        var root = shredder.Root;
        root.Add(new ShredderBladeMover { leftBlades = shredder.LeftBlades, rightBlades = shredder.RightBlades });
        root.Add(new BobbingAnimation { distance = 0.03f });
        foreach (var blade in shredder.LeftBlades.Concat(shredder.RightBlades))
            AddTeeth(blade.SceneObject);

        const float Deep = 5.5f;
        const float Wide = 2;
        var cutting = Trigger(root, "Cutting zone", new Vector3(0, Shredder.AxleY, 0.45f), new Vector3(3, 1.8f, 3.4f));
        cutting.Add(new AudioSource());

        // Bodies weigh the same here at any size, and the turning blades carry nothing along: the pieces' own
        // bounce must throw a toy of as few as two of them clear of the blades, to come down again and be torn.
        var zone = cutting.Add(new ToyShredZone { settings = data.Settings, force = BounceImpulse });
        Trigger(root, "Inner gravity", new Vector3(0, -Deep / 2, 0), new Vector3(2 * Wide, Deep, 2 * Wide))
            .Add(new ShredderGravityController());
        Trigger(root, "Kill floor", new Vector3(0, -Deep, 0), new Vector3(2 * Wide + 1, 0.8f, 2 * Wide + 1))
            .Add(new ToyDestroyZone());

        return zone;
    }

    /// <summary>
    /// A hub and a box for each of the blade's eight teeth: as the blade turns, the teeth knock what lies on it.
    /// </summary>
    private static void AddTeeth(SceneObject blade)
    {
        const int Teeth = 8;
        const float HubRadius = 0.56f;
        blade.Add(new BoxCollider { Size = new Vector3(2 * HubRadius, 2 * HubRadius, 0.2f) * 0.8f });
        for (int tooth = 0; tooth < Teeth; tooth++)
        {
            var edge = blade.CreateChild("Tooth");
            edge.Transform.LocalEulerAngles = new Vector3(0, 0, tooth * 360f / Teeth);
            edge.Add(new BoxCollider
            {
                Size = new Vector3(0.24f, Shredder.BladeRadius - HubRadius + 0.1f, 0.2f),
                Center = new Vector3(0, (Shredder.BladeRadius + HubRadius) / 2 - 0.05f, 0),
            });
        }
    }

    /// <summary>The doors stay parted over an open shaft, whose shredding is there to be watched.</summary>
    private static void HoldOpen(Hatch hatch)
    {
        hatch.Doors.Enabled = false;
        var doors = hatch.Doors.SceneObject;
        doors.FindNamed("Right door")!.Transform.LocalPosition = Vector3.UnitX * Hatch.Radius;
        doors.FindNamed("Left door")!.Transform.LocalPosition = -Vector3.UnitX * Hatch.Radius;
    }

    private static SceneObject Trigger(SceneObject root, string name, Vector3 at, Vector3 size)
    {
        var trigger = root.CreateChild(name);
        trigger.Transform.LocalPosition = at;
        trigger.Add(new BoxCollider { IsTrigger = true, Size = size });
        return trigger;
    }

    /// <summary>
    /// Replaces the board's solid floor by four slabs round an opening under the hatch. Their depth walls the shaft.
    /// </summary>
    private static void OpenFloor(SceneObject board)
    {
        board.Get<BoxCollider>().Remove();
        var (near, far) = (Hatch.MiddleZ - HoleHalfWidth, Hatch.MiddleZ + HoleHalfWidth + HoleSetback);
        foreach (var (min, max) in new[]
                 {
                     (new Vector3(HoleHalfWidth, 0, -FloorReach), new Vector3(FloorReach, 0, FloorReach)),
                     (new Vector3(-FloorReach, 0, -FloorReach), new Vector3(-HoleHalfWidth, 0, FloorReach)),
                     (new Vector3(-HoleHalfWidth, 0, far), new Vector3(HoleHalfWidth, 0, FloorReach)),
                     (new Vector3(-HoleHalfWidth, 0, -FloorReach), new Vector3(HoleHalfWidth, 0, near)),
                 })
        {
            var slab = board.CreateChild("Floor");
            slab.Transform.Position = (min + max) / 2 - new Vector3(0, FloorThickness / 2, 0);
            slab.Add(new BoxCollider { Size = max - min + new Vector3(0, FloorThickness, 0) });
        }
    }
}
