namespace Orvane.Engine.UI;

/// <summary>
/// The root of a tree of UI elements, as large as the screen. Disabled, the tree is neither drawn nor hit, but its
/// behaviours go on running. A canvas inside another keeps its rectangle and its turn, and is only such a switch.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>
    /// Cameras and canvases are drawn in one order, higher on top. Of equal canvases, the one enabled last is on top.
    /// </summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Relist();
        }
    }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Outer?.ScaleFactor ?? SceneObject.Find<CanvasScaler>()?.ScaleFactor ?? 1;

    internal long EnabledAt { get; private set; }

    private Canvas? Outer => SceneObject.Parent?.FindInParents<Canvas>();

    protected override void OnEnable()
    {
        EnabledAt = World.Ui.NextTurn();
        Relist();
    }

    protected override void OnParentChanged()
    {
        CoverScreen();
        Relist();
    }

    protected override void OnDisable() => Relist();

    private protected override void OnAttached() => CoverScreen();

    internal void CoverScreen()
    {
        if (Outer is not null)
            return;

        var rect = this.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Center;
        rect.AnchoredPosition = World.Screen.Size / 2;
        rect.SizeDelta = World.Screen.Size / ScaleFactor;
        rect.LocalScale = new Vector3(ScaleFactor);
    }

    private void Relist()
    {
        World.Ui.Remove(this);
        if (IsRunning && Outer is null)
            World.Ui.Add(this);
    }
}
