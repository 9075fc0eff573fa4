using Orvane.Engine.Input;

namespace Orvane.UI;

/// <summary>One cell of the avatar grid.</summary>
public sealed class AvatarSelector : Behaviour, IClickHandler
{
    public AvatarSelectionPopup? avatarSelection { get; set; }

    /// <summary>The avatar's place in the edition's list.</summary>
    public int index { get; set; }

    public void OnPointerClick(PointerEvent pointer) => avatarSelection?.SelectAvatar(index);
}
