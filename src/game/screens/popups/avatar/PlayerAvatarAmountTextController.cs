using Orvane.Engine.UI;
using Orvane.PlayerData;

namespace Orvane.UI;

/// <summary>The player's avatar and name, wherever the menu shows them.</summary>
public sealed class PlayerAvatarAmountTextController : Behaviour
{
    public required PlayerProfile playerProfile { get; init; }

    public required Image avatar { get; init; }

    public required Label avatarName { get; init; }

    /// <summary>Invoked by the main menu when the avatar popup has closed.</summary>
    public Action? ChangedAvatarValue { get; set; }

    public void SetAvatarValue()
    {
        avatar.Sprite = playerProfile.UserAvatar.sprite;
        avatarName.Text = playerProfile.UserName;
    }

    protected override void OnStart()
    {
        ChangedAvatarValue += SetAvatarValue;
        ChangedAvatarValue.Invoke();
    }

    protected override void OnDestroy() => ChangedAvatarValue -= SetAvatarValue;
}
