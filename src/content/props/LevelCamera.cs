using Orvane.Content.Modelling;
using Orvane.Core;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;

namespace Orvane.Content.Props;

public static class LevelCamera
{
    private const float Distance = 30;

    /// <summary>Steep enough that a high pile does not put the slot bar in the shade.</summary>
    private static readonly Lighting Light = new() { KeyDirection = Vector3.Normalize(new Vector3(0.32f, -1, -0.2f)) };

    public static Camera AddTo(Scene scene)
    {
        var eye = scene.Create("Main Camera");
        eye.Transform.Rotation = Rotations.Euler(Figure.CameraPitch, 0, 0);
        eye.Transform.Position = new Vector3(0, 0, LevelLayout.MiddleZ) - eye.Transform.Forward * Distance;

        var camera = eye.Add(new Camera
        {
            OrthographicSize = LevelLayout.CameraSize,
            Background = Color.Black,
            Lighting = Light,
            VisibleLayers = LayerMask.All.Without(Layers.ShowcaseToy),
        });

        // The lid and the drag surface lie between the camera and the toys, and must not take the pointer.
        eye.Add(new PhysicsRaycaster { Layers = Layers.Toys | Layers.Grabbed });
        return camera;
    }
}
