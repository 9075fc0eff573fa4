using Orvane.Engine.Input;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>
/// Takes the pointer over its element, unseen, and passes it on to nobody: not even to its own ancestors.
/// </summary>
public sealed class PointerShield : Graphic, IClickHandler, IDragHandler, IWheelHandler
{
    public void OnPointerClick(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) { }

    public void OnWheel(Vector2 notches) { }

    protected override void Draw(Brush brush) { }
}
