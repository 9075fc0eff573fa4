using Orvane.Engine.Graphics;

namespace Orvane.Helpers.UI;

public static class SpriteFitter
{
    /// <summary>Scales a sprite in the scene to shares of an orthographic camera's view.</summary>
    /// <param name="position">A screen point; its viewport point becomes the sprite's local position.</param>
    /// <param name="isSquare">Whether the height is scaled as the width is.</param>
    /// <param name="autoHeight">Otherwise, whether the height is a share of the view's or the scale itself.</param>
    public static void FitSpriteToScreen(
        SpriteRenderer theSprite,
        Camera theCamera,
        float fitToScreenWidth,
        float fitToScreenHeight,
        Vector2 position,
        bool isSquare,
        bool autoHeight)
    {
        var placed = theSprite.Transform;
        placed.LocalPosition = MainView.Camera.ScreenToViewport(new Vector3(position, -theCamera.Transform.Position.Z));

        var size = theSprite.Mesh!.Bounds.Size;
        float viewHeight = 2 * theCamera.OrthographicSize;
        float x = viewHeight * theCamera.Aspect / size.X * fitToScreenWidth;
        float y = isSquare ? x : autoHeight ? viewHeight / size.Y * fitToScreenHeight : fitToScreenHeight;
        placed.LocalScale = new Vector3(x, y, 1);
    }
}
