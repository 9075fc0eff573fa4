/*
 * Reacts to the pointer on one toy: hovering switches an outline made once in OnCreate, and a
 * click swaps the toy for a short effect.
 */
using Orvane.Content.Effects;
using Orvane.Engine.Graphics;
using Orvane.Engine.Input;

namespace Orvane.Workbench.Scenes;

/// <summary>Outlines its toy under the pointer, and bursts it at a click.</summary>
internal sealed class Poppable : Behaviour, IHoverHandler, IClickHandler
{
    private const float BurstSeconds = 2;

    private Outline _outline = null!;

    public void OnPointerEnter(PointerEvent pointer) => _outline.Enabled = true;

    public void OnPointerExit(PointerEvent pointer) => _outline.Enabled = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        Log.Info($"Popped {SceneObject}");
        // The effect is not made a child of the toy, so it outlasts it and is removed after two
        // seconds.
        MatchEffects.Merge.Instantiate(Transform.Position, Quaternion.Identity).Destroy(BurstSeconds);
        SceneObject.Destroy();
    }

    protected override void OnCreate() =>
        _outline = SceneObject.Add(new Outline { Color = new Color(0.9f, 0.7f, 0), Enabled = false });
}
