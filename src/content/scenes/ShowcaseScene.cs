using Orvane.Content.Props;
using Orvane.Core;
using Orvane.Engine.Graphics;
using Orvane.Levels;
using Orvane.Toys;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>
/// Four stands, two by two, for the toys that a level has unlocked. They are seen through a camera of their own, over
/// the popup that names the toys, and lie far from the board so that nothing of the level comes into view.
/// </summary>
public static class ShowcaseScene
{
    public const string PellidorPath = "toyShowcasePellidor";
    public const string TavrinPath = "toyShowcaseTavrin";

    /// <summary>Screen pixels between the rows and between the columns, about the middle of the screen.</summary>
    public const float RowSpacing = 300;

    public const float ColumnSpacing = 360;

    /// <summary>Screen pixels in one world unit of the showcase.</summary>
    private const float PixelsPerUnit = 100;

    /// <summary>The middle of a stand with its toy, above the stand's foot.</summary>
    private const float StandMiddle = 1.3f;

    private const int Columns = 2;
    private const int Rows = 2;

    private static readonly Vector3 RoomPosition = new(200, 0, 0);

    public static ShowcaseController Build(Scene scene)
    {
        var room = scene.Create("Showcase");
        room.Layer = Layers.ShowcaseToy;
        room.Transform.Position = RoomPosition;

        List<DisplayStand> stands = [];
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
                stands.Add(Stand(room, row, column));
        }

        var eye = room.CreateChild("Camera");
        eye.Transform.LocalPosition = new Vector3(0, 0, -20);
        var camera = eye.Add(new Camera
        {
            Enabled = false,
            Order = PopupOrder.Above,
            OrthographicSize = Screen.DesignHeight / 2f / PixelsPerUnit,
            VisibleLayers = Layers.ShowcaseToy,
            Lighting = DisplayStand.Light,
        });

        var controller = room.Add(new ShowcaseController { slots = [.. stands.Select(stand => stand.Slot)] });
        room.Add(new ShowcaseView
        {
            showcase = controller,
            camera = camera,
            stands = [.. stands.Select(stand => stand.Root)],
            popup = PopupKeys.UnlockedToys,
        });
        return controller;
    }

    private static DisplayStand Stand(SceneObject room, int row, int column)
    {
        var stand = DisplayStand.AddTo(room);
        float x = (column - (Columns - 1) / 2f) * ColumnSpacing / PixelsPerUnit;
        float y = ((Rows - 1) / 2f - row) * RowSpacing / PixelsPerUnit;
        stand.Root.Transform.LocalPosition = new Vector3(x, y - StandMiddle, 0);
        stand.Turntable.Add(new ShowcaseRotator());
        return stand;
    }
}
