/*
 * One call builds a sequence per copy, which grows it, flies it to the target and then destroys
 * it, and joins them all into a single sequence on real time. The sound plays once per call, not
 * per copy.
 */
using Orvane.Engine.Audio;
using Orvane.Engine.Graphics;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Interaction;

namespace Orvane.DailyReward;

/// <summary>
/// Up to ten copies of a reward's picture that pop up round a spot and drift, all side by side, to a target. On real
/// time, as popups are.
/// </summary>
public sealed class RewardAnimationController : Behaviour
{
    private const int MostIcons = 10;

    public required Template animationPrefab { get; init; }

    public required RectTransform animationParent { get; init; }

    public required RectTransform targetRect { get; init; }

    public required AudioSource audioSource { get; init; }

    public AudioClip? audioClip { get; init; }

    public required Settings settings { get; init; }

    public void InitPopupRewardAnim(int count, Sprite sprite)
    {
        var together = new Sequence(animationParent.SceneObject).OnRealTime();
        // Half the parent's width, so a parent 400 wide scatters the copies up to 200 from their
        // anchor.
        float radius = animationParent.Size.X / 2;
        // A count of 25 makes 10 copies; 0 or less makes none, though the sound can still play.
        for (int icon = 0; icon < Math.Min(count, MostIcons); icon++)
        {
            var copy = animationPrefab.Instantiate(animationParent.SceneObject);
            var rect = copy.Rect;
            rect.AnchoredPosition = Random.InsideUnitCircle() * radius;
            rect.LocalScale = Vector3.Zero;
            if (copy.FindInChildren<Image>() is { } image)
                image.Sprite = sprite;

            // Growing takes 0.3 seconds and the flight 4 to 5, drawn per copy, so they land at
            // different moments.
            var flight = new Sequence(copy)
                .Append(rect.TweenScale(1, 0.3f))
                .Append(rect.TweenPosition(targetRect.Position, Random.Range(4f, 5f)))
                .OnComplete(() => copy.Destroy());
            together.Join(flight);
        }

        if (settings.IsSoundOn && audioClip is not null)
            audioSource.PlayOneShot(audioClip);
    }
}
