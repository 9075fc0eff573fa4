using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>
/// The bar over the menu's pages: the lives (over the shop and home) or the player's avatar and name (over the
/// leaderboard), then the gold and the settings.
/// </summary>
internal static class MenuTopRow
{
    private const float Down = 96;

    public static Parts Build(Scene scene, Theme theme, GameData data)
    {
        var canvas = scene.CreateCanvas("Top row", order: 2);
        var bar = canvas.TopBar("Bar");
        var lives = Lives(bar, theme, data);
        var (avatarGroup, avatarButton, avatar) = Avatar(bar, theme, data);

        var gold = theme.GoldCounter(bar, data.Gold, Place.Top(300, 96, down: Down, x: 80));
        FlyToCounter.AddGoldTo(canvas, data, gold);
        var settings = bar.RoundButton("glyphs/settings", Hue.Orange, Place.Top(130, 130, down: Down, x: 440));
        return new Parts(canvas, lives, avatarGroup, avatarButton, avatar, settings);
    }

    /// <summary>
    /// The lives, the plus that opens the life popup and the time to the next life; or, while unlimited lives run, a
    /// badge and the time that they have left.
    /// </summary>
    private static SceneObject Lives(SceneObject canvas, Theme theme, GameData data)
    {
        var group = canvas.CreateElement("Lives", Place.Top(420, 200, down: Down + 30, x: -300));
        theme.LivesCounter(group, data.Life, Place.Top(260, 96, down: 66, x: -40));
        var (plus, sign) = PlusButton(group, Place.Top(84, 84, down: 66, x: 100));
        var adding = plus.SceneObject.Add(new LifeAddButtonController { icon = sign, button = plus });
        plus.OnClick.Bind(adding.OnClick);

        var countdown = group.Caption("", 40, theme.Frame, Place.Top(300, 56, down: 140, x: -40));
        countdown.HasEqualDigits = true;
        countdown.SceneObject.Add(new LifeAddRemainingTimeTextController { text = countdown });

        var badge = group.Picture("icons/unlimited-lives", Place.Top(128, 128, down: 66, x: -160));
        var unlimited = group.Caption("", 40, theme.Frame, Place.Top(300, 56, down: 140, x: -40));
        unlimited.HasEqualDigits = true;
        group.Add(new UnlimitedLivesAreaController
        {
            unlimitedLives = data.UnlimitedLives,
            unlimitedTimeCounter = unlimited,
            standardCounter = countdown,
            unlimitedLifeObject = badge.SceneObject,
            addLifeButton = plus.SceneObject,
        });
        return group;
    }

    /// <returns>
    /// The button, and the green plus on it, which goes while the lives are full: a grey disc would only puzzle.
    /// </returns>
    private static (ButtonWithJumpAnimation, SceneObject) PlusButton(SceneObject parent, RectTransform place)
    {
        var holder = parent.CreateElement("Add life", place);
        holder.Add(new Image { Color = Color.Clear });
        var sign = holder.CreateElement("Plus");
        sign.Add(new Image(Skins.RoundButton(Hue.Green)));
        sign.Picture("glyphs/plus", Place.Middle(place.Size.X * 0.58f, place.Size.X * 0.58f, y: place.Size.X * 0.05f));
        return (holder.Add(new ButtonWithJumpAnimation()), sign);
    }

    /// <summary>
    /// Switched off until the leaderboard shows; a tap opens the avatar popup. It ends short of the gold's coin.
    /// </summary>
    private static (SceneObject, ButtonWithJumpAnimation, PlayerAvatarAmountTextController) Avatar(
        SceneObject canvas, Theme theme, GameData data)
    {
        var place = Place.Top(390, 130, down: Down, x: -325);
        var pill = theme.Card(canvas, place, theme.Frame);
        var face = pill.CreateElement("Avatar", Place.Left(112, 112, inward: 64, y: 3)).Add(new Image());
        var name = pill.Caption("", 50, theme.Frame, Place.Fill(130, 10, 24, 20));
        name.Alignment = Anchor.Left;

        // The name is the player's own typing: shown as it stands, set smaller and then cut to fit.
        name.IsRichText = false;
        name.Overflow = TextOverflow.Shrink;
        name.MinFontSize = 30;
        var button = pill.Add(new ButtonWithJumpAnimation());
        var shown = pill.Add(new PlayerAvatarAmountTextController
        {
            playerProfile = data.PlayerProfile,
            avatar = face,
            avatarName = name,
        });
        pill.IsActive = false;
        return (pill, button, shown);
    }

    public sealed record Parts(
        SceneObject Canvas,
        SceneObject Lives,
        SceneObject AvatarGroup,
        ButtonWithJumpAnimation AvatarButton,
        PlayerAvatarAmountTextController Avatar,
        ButtonWithJumpAnimation Settings);
}
