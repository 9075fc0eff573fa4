/*
 * Forwards pointer events to its group, which decides the selection and calls back Select or
 * DeSelect to raise the signals.
 */
using Orvane.Engine.Input;
using Orvane.Engine.UI;

namespace Orvane.UI;

public sealed class TabButton : Behaviour, IHoverHandler, IClickHandler
{
    public required TabGroup tabGroup { get; init; }

    /// <summary>
    /// The group reads this at its next refresh, so setting it repaints nothing by itself.
    /// </summary>
    public bool interactible { get; set; } = true;

    /// <summary>Shows the tab's state; the image on its own element unless another is given.</summary>
    public Image backgroundImage { get => field ??= SceneObject.Get<Image>(); init; }

    /// <summary>Shown while this tab is selected.</summary>
    public SceneObject? panelToOpen { get; init; }

    public Signal onTabSelected { get; } = new();

    public Signal onTabDeselected { get; } = new();

    /// <summary>
    /// The group's selectedTab is already this tab when listeners run, but panels switch
    /// afterwards.
    /// </summary>
    public void Select()
    {
        Log.Info($"Select tab {SceneObject.Name}");
        onTabSelected.Raise();
    }

    /// <summary>
    /// Clicking the selected tab again raises this too, just before onTabSelected.
    /// </summary>
    public void DeSelect() => onTabDeselected.Raise();

    public void OnPointerEnter(PointerEvent pointer) => tabGroup.OnTabEnter(this);

    public void OnPointerClick(PointerEvent pointer) => tabGroup.OnTabSelected(this);

    public void OnPointerExit(PointerEvent pointer) => tabGroup.OnTabExit(this);

    protected override void OnCreate() => tabGroup.Subscribe(this);
}
