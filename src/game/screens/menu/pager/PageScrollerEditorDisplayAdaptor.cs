using Orvane.Engine.UI;

namespace Orvane.UI.PageScroll;

/// <summary>
/// Checks, as the scene is put together, that the pager of its object has laid its pages out for the screen and the
/// pages as they are, and lays them out again where it has not. A pager in a game under way has always just done
/// so, so there it does nothing.
/// </summary>
public sealed class PageScrollerEditorDisplayAdaptor : Behaviour
{
    protected override void OnValidate()
    {
        if (SceneObject.Find<PageScroller>() is not { IsRunning: true } pager)
            return;

        // The pager's own sum, step for step, so that a layout that fits compares equal.
        float width = 1 / pager.canvasScaler.ScaleFactor * World.Screen.Size.X;
        bool fits = pager.PageWidth == width && this.Rect.SizeDelta.X == width * SceneObject.Children.Count;
        if (!fits)
            pager.RefreshSideScroller();
    }
}
