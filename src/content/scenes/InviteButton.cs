/*
 * Lays out the invite button with its prize caption and joins both to a SocialShare behaviour,
 * which holds the player's gold, the prize amount and the record of invite rewards.
 */
using Orvane.Content.Art;
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>The round button on the home page that invites a friend, with the gold that a friend's install brings.</summary>
internal static class InviteButton
{
    public static ButtonWithJumpAnimation Build(SceneObject page, Theme theme, GameData data)
    {
        var holder = page.CreateElement("Invite", Place.Right(190, 220, inward: 115, y: -175));
        var button = holder.RoundButton("icons/invite", Hue.Green, Place.Top(160, 160, down: 80));
        var prize = holder.Caption("", 46, theme.Frame, Place.Bottom(200, 60, up: 30));
        // The caption starts empty and goes to SocialShare as its prizeText; the gold icon is set
        // here as the label's sprite.
        prize.Sprites = [Pictures.Get("icons/gold")];

        var share = holder.Add(new SocialShare
        {
            userData = data.UserData,
            gold = data.Gold,
            prizeAmount = GameData.InvitePrize,
            prizeText = prize,
            inviteRewards = data.InviteRewards,
            sharedPopup = PopupKeys.InviteShared,
        });
        // Bound only now, because the handler belongs to the SocialShare just created.
        button.OnClick.Bind(share.onClickSocialButton);
        return button;
    }
}
