/*
 * Shows and hides the open button through its canvas alone, leaving the object itself active, and
 * brings up the chest popup when asked.
 */
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The button that opens a full chest.</summary>
public sealed class ChestOpener : Behaviour
{
    private Canvas _canvas = null!;

    public required Popup chestOpenPopup { get; init; }

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;

    public void OpenChest() => PopupManager.Instance.Show(chestOpenPopup, null, null, PopupOrder.Usual);

    protected override void OnCreate() => _canvas = SceneObject.Get<Canvas>();
}
