using Orvane.Engine.UI;

namespace Orvane.Core;

/// <summary>
/// Widens the level's view where the interface is drawn large or a cut-out takes part of the screen, so that the
/// board is not crowded by the HUD.
/// </summary>
public sealed class SafeAreaCameraAdapter : Behaviour
{
    public float maxOrthographicSize { get; init; } = 8.4f;

    public float maxScaleFactor { get; init; } = 1.3f;

    protected override void OnCreate()
    {
        if (World.Stage.MainCamera is not { } camera)
            return;

        float size = camera.OrthographicSize;
        float scaleFactor = SceneObject.Find<Canvas>()?.ScaleFactor ?? 1;
        if (scaleFactor > 1)
            size += (maxOrthographicSize - size) * (scaleFactor - 1) / (maxScaleFactor - 1);

        float screenHeight = World.Screen.Height;
        float safeHeight = World.Screen.SafeArea.Height;
        if (screenHeight > safeHeight)
            size *= 1 + (screenHeight - safeHeight) / screenHeight;

        camera.OrthographicSize = size;
    }
}
