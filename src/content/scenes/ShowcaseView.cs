using Orvane.Engine.Graphics;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>
/// Shows the showcase only while its popup is open, so that the toys never lie over another popup, and shows only the
/// stands that hold a toy.
/// </summary>
internal sealed class ShowcaseView : Behaviour
{
    private PopupController? _popup;

    public required ShowcaseController showcase { get; init; }

    public required Camera camera { get; init; }

    public required IReadOnlyList<SceneObject> stands { get; init; }

    public required Popup popup { get; init; }

    protected override void OnStart()
    {
        if (!PopupManager.TryGetInstance(out var popups) || popups.GetPopupController(popup) is not { } controller)
            return;

        _popup = controller;
        controller.PopupShownEnd += Open;
        controller.OnPopupHide += Close;
        if (controller.IsOpen)
            Open();
    }

    /// <summary>A stand comes with its toy: one that waits for its toy, or has none, is not seen.</summary>
    protected override void OnLateUpdate()
    {
        for (int i = 0; i < stands.Count; i++)
            stands[i].IsActive = showcase.slots[i].SceneObject.Children.Count > 0;
    }

    protected override void OnDestroy()
    {
        if (_popup is null)
            return;

        _popup.PopupShownEnd -= Open;
        _popup.OnPopupHide -= Close;
    }

    private void Open() => camera.Enabled = true;

    private void Close() => camera.Enabled = false;
}
