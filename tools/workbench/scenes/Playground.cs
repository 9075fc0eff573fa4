/*
 * Puts a pile of clickable toys, a popup and a second camera into one scene. Build wires them
 * together by events: each dropped toy gets a Poppable, and the popup's shown and hidden events
 * switch the showcase camera and the confetti. The popup is opened by the Hud button and closed by
 * Play. Build also queues one click of the Hud button, so the popup opens without any input.
 */
using Orvane.Content.Art;
using Orvane.Content.Effects;
using Orvane.Content.Popups;
using Orvane.Content.Props;
using Orvane.Content.Toys;
using Orvane.Content.Widgets;
using Orvane.Core;
using Orvane.Engine.Graphics;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Interaction;
using Orvane.UI;

namespace Orvane.Workbench.Scenes;

/// <summary>
/// A little of everything that the engine does: falling toys that can be picked, under a popup with rich text, a text
/// field and a list, under a second camera's view of a turning toy.
/// </summary>
public sealed record Playground(Pile Pile, PopupController Popup, TextField Name, ScrollView List)
{
    private const string Tale =
        "Rich text has <#E0303F>colours</color>, pictures <sprite=0> and <#1F7BDF><link=\"more\">links</link></color>. "
        + "Close this, then click the toys.";

    private static readonly Theme Theme = Theme.Picnic;

    public static Playground Build(Scene scene)
    {
        var pile = Pile.Build(scene, "pellidor", kinds: 16);
        // Attached before the toys load, as Dropped does not repeat itself for those already on
        // the board.
        pile.Dropped += toy => toy.Add(new Poppable());

        var frame = new PopupFrame(scene, Theme, new Popup { Name = "Playground" }, "Playground", height: 1480);
        var story = Theme.Text(frame.Panel, Tale, Place.Top(740, 130, down: 590));
        // The tale's sprite=0 tag is an index into this list, so the list needs at least one
        // picture.
        story.Sprites = [Pictures.Get("icons/gold")];
        var name = Theme.Field(frame.Panel, "Type here", maxLength: 24, Place.Top(740, 100, down: 725));
        var list = ListOfAvatars(frame.Panel, Place.Top(740, 420, down: 1005));
        var play = frame.Panel.Button("Play", Hue.Green, Place.Bottom(460, 150, up: 150));
        var settings = new Settings { Name = "Settings", IsSoundOn = true, IsMusicOn = false, IsVibrationOn = false };
        var popup = frame.Finish(settings, positive: play);
        play.OnClick.Bind(popup.Close);

        var showcase = Showcase(scene, pile);
        var confetti = Confetti.AddTo(scene.CreateCanvas("Confetti", PopupOrder.Topmost));
        // Both wait until the popup has finished appearing, and the chained assignment gives them
        // the same state.
        popup.PopupShownEnd += () => showcase.Enabled = confetti.SceneObject.IsActive = true;
        popup.OnPopupHide += () => showcase.Enabled = confetti.SceneObject.IsActive = false;

        var open = scene.CreateCanvas("Hud").Button("Popup", Hue.Blue, Place.Top(380, 140, down: 160));
        open.OnClick.Bind(() => popup.Show(null, null, PopupOrder.Usual));
        // Posting a raise of the button's own event sends the first opening through the same
        // handler as a real click.
        scene.World.MainThread.Post(open.OnClick.Raise);
        return new Playground(pile, popup, name, list);
    }

    private static ScrollView ListOfAvatars(SceneObject panel, RectTransform place)
    {
        var list = Theme.List(panel, place);
        foreach (var avatar in Content.Avatars.Pellidor)
        {
            var card = Theme.Card(list.Content.SceneObject, Place.Middle(0, 130));
            card.CreateElement("Avatar", Place.Left(88, 88, inward: 76, y: 8)).Add(new Image(avatar.sprite));
            Theme.Text(card, Path.GetFileName(avatar.id), Place.Fill(150, 0, 30, 16)).Alignment = Anchor.Left;
        }

        return list;
    }

    /// <summary>A toy on a stand, far from the board, and the camera that shows it over the popup.</summary>
    private static Camera Showcase(Scene scene, Pile pile)
    {
        var room = scene.Create("Showcase");
        room.Layer = Layers.ShowcaseToy;
        room.Transform.Position = new Vector3(100, 0, 0);

        var stand = DisplayStand.AddTo(room);
        // Linear easing keeps the speed even, so the loop shows no jerk where one full turn meets
        // the next.
        stand.Turntable.Transform.TweenTurn(new Vector3(0, 360, 0), 4).Eased(Ease.Linear).Looped().OnRealTime();
        // Only the mesh is taken from the loaded toy, so the one on the stand has no body or
        // collider to make it fall.
        scene.World.Assets.Load(new ToyCatalogue().ToyList[1].Toy, pile, toy => stand.Slot.SceneObject.Add(
            new MeshRenderer { Mesh = toy.Inspect().Get<MeshRenderer>().Mesh }));

        var eye = room.CreateChild("Camera");
        eye.Transform.LocalEulerAngles = new Vector3(15, 0, 0);
        // The rotation must be set first, since Forward depends on it. Stepping back 20 along
        // Forward keeps the point 1.6 below the room's origin in the centre of the view, whatever
        // the tilt. Forward serves as a local direction here because the room itself is not
        // rotated.
        eye.Transform.LocalPosition = new Vector3(0, -1.6f, 0) - eye.Transform.Forward * 20;
        return eye.Add(new Camera
        {
            Enabled = false,
            Order = PopupOrder.Above,
            OrthographicSize = 5.6f,
            VisibleLayers = Layers.ShowcaseToy,
            Lighting = DisplayStand.Light,
        });
    }
}
