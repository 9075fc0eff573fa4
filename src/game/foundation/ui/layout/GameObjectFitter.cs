namespace Orvane.Helpers.UI;

/// <summary>Scales a flat object of one unit to the main camera's view.</summary>
public static class GameObjectFitter
{
    private static Vector2 ViewSize => MainView.Camera.ViewSizeAt(distance: 0);

    /// <summary>Makes it a square as wide as the view.</summary>
    public static void FitToCenterOfScreen(Transform transform) =>
        transform.LocalScale = new Vector3(ViewSize.X, ViewSize.X, 0);

    public static void FitToFullScreen(Transform transform) => transform.LocalScale = new Vector3(ViewSize, 0);
}
