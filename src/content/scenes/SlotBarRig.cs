using Orvane.Content.Effects;
using Orvane.Content.Props;
using Orvane.Content.Sound;
using Orvane.Core;
using Orvane.Engine.Audio;
using Orvane.Enums;
using Orvane.Tavrin;

namespace Orvane.Content.Scenes;

/// <summary>
/// The slot bar of a board scene: seven swaying slots in the edition's tray, the bar's rules, its burst, its fitting
/// to the screen, the holder of the lifted toy and the toys' sounds.
/// </summary>
/// <param name="Scaler">The board gives it the ground, the drag plane and the wall that move with the bar.</param>
public sealed record SlotBarRig(SlotBar Bar, MatchObjects MatchObjects, TavrinScaler Scaler)
{
    public static SlotBarRig AddTo(Scene scene, GameData data, GameType edition)
    {
        var bar = SlotBar.AddTo(scene, edition == GameType.Tavrin ? SlotBarLook.Tavrin : SlotBarLook.Pellidor);
        bar.Root.Tag = Tags.Matcher;

        // They sway to show their toys from the side, and never turn right round, which would show their backs.
        foreach (var slot in bar.Slots)
            slot.SceneObject.Add(new ToyInSlotRotator { IsToyRotate360 = false });

        var matchObjects = bar.Root.Add(new MatchObjects
        {
            slots = bar.Slots,
            settings = data.Settings,
            userData = data.UserData,
            failStatusHolder = data.FailStatusHolder,
            stars = data.Stars,
            collectedGoldsInLevel = data.CollectedGoldsInLevel,
            failedPopup = PopupKeys.Failed,
            outOfBoxPopup = PopupKeys.OutOfBoxes,
            starSound = Sounds.Merge,
            moveToySoundClip = Sounds.Move,
            putSoundClip = Sounds.Put,
            toyAudioSource = bar.Root.CreateChild("Toy sounds").Add(new AudioSource()),
            starAudioSource = bar.Root.CreateChild("Merge sounds").Add(new AudioSource()),
            pairHint = data.Hint,
            levelProgress = data.LevelProgress,
        });
        var scaler = bar.Root.Add(new TavrinScaler
        {
            tavrinAreaTransform = bar.Root.Transform,
            toyScaleData = data.ToyScaleData,
            userData = data.UserData,
            tavrinAreaHeight = LevelLayout.BarHeight,
            tavrinAreaPadding = LevelLayout.BarPadding,
        });

        scene.Create("Merge effect").Add(new TavrinEffectCotroller { matchEffectTemplate = MatchEffects.Merge });
        scene.Create("Zone clear").Add(new TavrinZoneClear { gameZone = data.GameZone });
        scene.Create("Toy holder").Add(new ToyHolder { userData = data.UserData });
        var audio = scene.Create("Toy audio");
        audio.Add(new AudioSource());
        audio.Add(new ToyAudioManager
        {
            settings = data.Settings,
            pickSound = Sounds.Pick,
            toySpawnerSound = Sounds.Spawn,
            wellSound = Sounds.WellDone,
            handSound = Sounds.Hand,
        });
        return new SlotBarRig(bar, matchObjects, scaler);
    }
}
