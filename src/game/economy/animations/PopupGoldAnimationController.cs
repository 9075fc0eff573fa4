/*
 * Grows copies of a coin template around the parent's anchor and flies them to the target, each
 * copy destroyed by its own flight's end.
 */
using Orvane.Engine.Audio;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Interaction;

namespace Orvane.UI.Animations;

/// <summary>Coins that fly, all side by side, to a counter on a popup. On real time, as popups are.</summary>
public sealed class PopupGoldAnimationController : Behaviour
{
    public required Template coinTemplate { get; init; }

    public required RectTransform animationParent { get; init; }

    public required RectTransform targetRect { get; init; }

    public required AudioSource audioSource { get; init; }

    public AudioClip? audioClip { get; init; }

    public required Settings settings { get; init; }

    public void InitPopupGold(int count)
    {
        var together = new Sequence(animationParent.SceneObject).OnRealTime();
        for (int coin = 0; coin < count; coin++)
        {
            var copy = coinTemplate.Instantiate(animationParent.SceneObject);
            // Destroyed here, since a skipped copy gets no flight to remove it.
            if (copy.Transform is not RectTransform image)
            {
                copy.Destroy();
                continue;
            }

            image.AnchoredPosition = Random.InsideUnitCircle() * 100;
            image.LocalScale = Vector3.Zero;
            // The target's position is read once, at launch, so a counter that moves later is not
            // followed. A coin lasts 0.3 s of growth plus 0.6 to 0.9 s of travel.
            var flight = new Sequence(copy)
                .Append(image.TweenScale(1, 0.3f))
                .Append(image.TweenPosition(targetRect.Position, Random.Range(0.6f, 0.9f)))
                .OnComplete(() => copy.Destroy());
            together.Join(flight);
        }

        // Once per call, not per coin, and even when count is 0.
        if (settings.IsSoundOn && audioClip is not null)
            audioSource.PlayOneShot(audioClip);
    }
}
