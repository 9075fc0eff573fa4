using Orvane.Engine.Audio;
using Orvane.Engine.Particles;
using Orvane.Helpers;
using Orvane.Interaction;

namespace Orvane.UI;

/// <summary>
/// Reaches the popups of the popup scene by their keys, and holds the keys that several features open.
/// </summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    public required IReadOnlyList<PopupController> popupControllers { get; init => field = [.. value.Distinct()]; }

    public required Popup levelClearPopup { get; init; }

    public required Popup unlockedToysPopup { get; init; }

    public required Popup claimStarPopup { get; init; }

    public required Popup oldClaimStarPopup { get; init; }

    public required Popup piggyBankAnimationPopup { get; init; }

    public required Popup piggyBankPopup { get; init; }

    public required Popup powerUpChoicePopup { get; init; }

    public required Popup starChestOpenPopup { get; init; }

    public required Popup levelChestOpenPopup { get; init; }

    public required Popup disableTouchPanel { get; init; }

    public required Settings settings { get; init; }

    /// <summary>On an object of its own, which is switched on and off.</summary>
    public required ParticleSystem confetti { get; init; }

    public required AudioClip confettiClip { get; init; }

    public required AudioSource confettiAudioSource { get; init; }

    /// <param name="sortingOrder">One of <see cref="PopupOrder"/>.</param>
    public void Show(Popup popup, Action? positiveButtonCallback, Action? negativeButtonCallback, int sortingOrder)
    {
        if (GetPopupController(popup) is { } controller)
            controller.Show(positiveButtonCallback, negativeButtonCallback, sortingOrder);
        else
            Log.Error($"Can not find pop up by type {popup.Name}");
    }

    public void SimpleShow(Popup popup, Action? positiveButtonCallback, Action? negativeButtonCallback)
    {
        foreach (var controller in ControllersOf(popup))
            controller.SimpleShow(positiveButtonCallback, negativeButtonCallback);
    }

    /// <summary>Also ends the confetti, whichever popup it fell for.</summary>
    public void Hide(Popup popup)
    {
        foreach (var controller in ControllersOf(popup))
            controller.Hide(isSoundPlay: true);
        confetti.SceneObject.IsActive = false;
    }

    /// <summary>Asked in every frame, so it allocates nothing.</summary>
    public PopupController? GetPopupController(Popup popup)
    {
        for (int i = 0; i < popupControllers.Count; i++)
        {
            if (popupControllers[i].Popup == popup)
                return popupControllers[i];
        }

        return null;
    }

    /// <summary>Whether the touch-blocking panel is up, and the board out of the player's reach.</summary>
    public bool IsTouchBlocked() => GetPopupController(disableTouchPanel) is { IsOpen: true };

    public void PlayConfetti()
    {
        confetti.SceneObject.IsActive = true;
        confetti.Stop();
        confetti.Play();
        if (settings.IsSoundOn)
            confettiAudioSource.PlayOneShot(confettiClip);
    }

    private IEnumerable<PopupController> ControllersOf(Popup popup) =>
        popupControllers.Where(controller => controller.Popup == popup);
}
