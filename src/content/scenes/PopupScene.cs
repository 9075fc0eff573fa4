/*
 * Fills a scene with an edition's popups and the one manager that controls them. Build runs each
 * popup's builder, gathers the resulting controllers in a list and passes that list to AddManager,
 * which creates the PopupManager with its confetti and sound. The shop's managers and the save
 * failure reporter are added after that. Other code refers to a popup by its key from PopupKeys
 * and asks the manager for the controller, as ShowcaseView does, so a popup left out of the list
 * is unknown to the manager.
 */
using Orvane.Content.Effects;
using Orvane.Content.Popups;
using Orvane.Content.Shop;
using Orvane.Content.Sound;
using Orvane.Content.Widgets;
using Orvane.Data;
using Orvane.Engine.Audio;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>Every popup of an edition, hidden until something shows it.</summary>
public static class PopupScene
{
    /// <summary>
    /// PathOf picks between these two, and ScenePaths repeats them under its own names, so a path
    /// is changed here alone.
    /// </summary>
    public const string PellidorPath = "popups";
    public const string TavrinPath = "popups_Tavrin_v2";

    /// <summary>Zembric has no popups of its own, and borrows Tavrin's.</summary>
    public static string PathOf(GameType edition) => edition == GameType.Pellidor ? PellidorPath : TavrinPath;

    /// <summary>
    /// The theme comes from the caller and is not checked against the edition in the data, so the
    /// caller has to pass a matching pair.
    /// </summary>
    public static void Build(Scene scene, GameData data, Theme theme)
    {
        // The builders run from top to bottom while the list is being made, so each popup exists
        // in the scene before the manager does. An entry with two dots comes from a builder that
        // returns several controllers, which are spread into the same flat list.
        var manager = AddManager(
            scene,
            data,
            [
                TouchBlocker.Build(scene, data.Settings),
                Notice.NoInternet.Build(scene, theme, data.Settings),
                Notice.SaveFailed.Build(scene, theme, data.Settings),
                Notice.InviteShared.Build(scene, theme, data.Settings),
                TimeIsUpPopup.Build(scene, theme, data),
                OutOfBoxesPopup.Build(scene, theme, data),
                SecondThoughtDialog.Build(scene, theme, data),
                PiggyBankAnimationPopup.Build(scene, theme, data),
                PiggyBankOfferPopup.Build(scene, theme, data),
                SettingsPopup.Build(scene, theme, data),
                AvatarPopup.Build(scene, theme, data),
                AdmostConsentPopup.Build(scene, theme, data),
                RateUsPopup.Build(scene, theme, data),
                LifePopup.Plain.Build(scene, theme, data),
                LifePopup.Extended.Build(scene, theme, data),
                .. PowerUpChoice.Build(scene, theme, data),
                .. BuyPowerUp.Build(scene, theme, data),
                PausePopup.Build(scene, theme, data),
                FailedPopup.Build(scene, theme, data),
                ClaimStarsPopup.Build(scene, theme, data),
                ClaimStarsPopup.BuildOld(scene, theme, data),
                .. ChestPopups.BuildOpens(scene, theme, data, atLevelEnd: true),
                .. ChestPopups.BuildOpens(scene, theme, data, atLevelEnd: false),
                ChestPopups.BuildRewardClaim(scene, theme, data),
                UnlockedToysPopup.Build(scene, theme, data),
                ShopPopups.BuildShop(scene, theme, data),
                ShopPopups.BuildRewards(scene, theme, data),
                ShopPopups.BuildBundle(scene, theme, data),
                DailyRewardPopups.BuildList(scene, theme, data),
                DailyRewardPopups.BuildCollect(scene, theme, data),
                SpinWheelPopup.Build(scene, theme, data),
            ]);
        ShopPopups.AddManagers(scene, data);
        // Sits on the manager's own object, and so shares its lifetime.
        manager.SceneObject.Add(new SaveFailureReporter { saveFailedPopup = PopupKeys.SaveFailed });
    }

    /// <summary>The manager that shows and hides the given popups, with the confetti that it throws over them.</summary>
    public static PopupManager AddManager(Scene scene, GameData data, List<PopupController> popups)
    {
        // One above the topmost popup order, so that the confetti is drawn over whichever popup is
        // open.
        var confetti = scene.CreateCanvas("Confetti", order: PopupOrder.Topmost + 1);
        var manager = scene.Create("PopupManager");
        // The initializer is evaluated before the outer Add, so the confetti and the audio source,
        // which goes on this same object, are already in place when the PopupManager is attached.
        return manager.Add(new PopupManager
        {
            popupControllers = popups,
            levelClearPopup = PopupKeys.LevelClear,
            unlockedToysPopup = PopupKeys.UnlockedToys,
            claimStarPopup = PopupKeys.ClaimStar,
            oldClaimStarPopup = PopupKeys.OldClaimStar,
            piggyBankAnimationPopup = PopupKeys.PiggyBankAnimation,
            piggyBankPopup = PopupKeys.PiggyBank,
            powerUpChoicePopup = PopupKeys.PowerUpChoice,
            starChestOpenPopup = PopupKeys.StarChestOpen,
            levelChestOpenPopup = PopupKeys.LevelChestOpen,
            disableTouchPanel = PopupKeys.DisableTouch,
            settings = data.Settings,
            confetti = Confetti.AddTo(confetti),
            confettiClip = Sounds.Confetti,
            confettiAudioSource = manager.Add(new AudioSource()),
        });
    }
}
