using Orvane.Engine.Audio;
using Orvane.Engine.UI;
using Orvane.Interaction;

namespace Orvane.UI.Animations;

/// <summary>Coins that fly, all side by side, to a counter on a popup.</summary>
public sealed class PopupGoldAnimationController : Behaviour
{
    public required Template coinTemplate { get; init; }

    public required RectTransform animationParent { get; init; }

    public required RectTransform targetRect { get; init; }

    public required AudioSource audioSource { get; init; }

    public AudioClip? audioClip { get; init; }

    public required Settings settings { get; init; }

    public void InitPopupGold(int count) => throw new NotImplementedException();
}
