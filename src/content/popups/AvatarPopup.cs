/*
 * Builds the profile popup, in which the player types a name and picks an avatar from a scrolling
 * grid. Build lays out the preview, the name field and an empty grid, then hands them to an
 * AvatarSelectionPopup on the frame's root together with CellTemplate, the recipe for one cell.
 * Finish has to run before the buttons are bound, as it returns the controller whose Close they
 * need.
 */
using Orvane.Content.Art;
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>The player's face and name: a big preview, the name to type, and every avatar of the edition to pick.</summary>
public static class AvatarPopup
{
    /// <summary>
    /// Four cells of 170, three gaps of 18 and two paddings of 14 take 762, which fits the well of
    /// 800 less its insets. A change to the cell or the columns has to keep to that width.
    /// </summary>
    private const float Cell = 170;
    private const int Columns = 4;

    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.AvatarSelection, "Your profile", height: 1660);
        var close = frame.AddCloseButton();

        var preview = theme.Card(frame.Panel, Place.Top(300, 300, down: 340));
        var face = preview.CreateElement("Avatar", Place.Fill(18, 16, 18, 26)).Add(new Image());
        var name = theme.Field(frame.Panel, "Your name", maxLength: 16, Place.Top(640, 120, down: 590));
        frame.Panel.Picture("glyphs/edit", Place.Top(64, 64, down: 590, x: 270));

        var well = theme.Well(frame.Panel, Place.Top(800, 640, down: 1000));
        var viewport = well.CreateElement("Viewport", Place.Fill(10, 12, 10, 12));
        viewport.Add(new Mask());
        var content = viewport.CreateElement("Content", RectTransform.HangingFromTop());
        content.Add(new GridLayout
        {
            CellSize = new Vector2(Cell),
            Spacing = new Vector2(18),
            Columns = Columns,
            Padding = new Insets(14),
            Alignment = Anchor.Top,
            FitsHeight = true,
        });

        // Until the popup has grown to its size, a drag would only fight the animation.
        var grid = well.Add(new ScrollView { Content = content.Rect, Vertical = false });

        var done = frame.Panel.Button("Done", Hue.Green, Place.Bottom(420, 160, up: 140));
        var controller = frame.Finish(data.Settings, negative: done);
        done.OnClick.Bind(controller.Close);
        // The cross raises Done's click instead of calling Close itself, so both ways out run
        // whatever is bound to Done.
        close.OnClick.Bind(done.OnClick.Raise);

        frame.Root.Add(new AvatarSelectionPopup
        {
            playerAvatarImage = face,
            content = content.Rect,
            avatarSelectionScrollRect = grid,
            playerProfile = data.PlayerProfile,
            usernameField = name,
            selectionPlayerAvatar = CellTemplate,
        });
        return controller;
    }

    /// <summary>An avatar, with the frame that marks the chosen one as its first child.</summary>
    private static Template CellTemplate { get; } = new(
        "Avatar",
        static cell =>
        {
            cell.Add(new Image());
            // The frame reaches 10 past the cell on each side. It starts disabled, and it takes no
            // pointer, so a press still reaches the avatar.
            var marker = cell.CreateElement("Chosen", Place.Fill(-10))
                .Add(new Image(Pictures.Get("widgets/avatar-frame")) { TakesPointer = false, Enabled = false });
            marker.SceneObject.SiblingIndex = 0;
            cell.Add(new AvatarSelector());
        },
        static () => RectTransform.At(Anchor.Center, Vector2.Zero, new Vector2(Cell)));
}
