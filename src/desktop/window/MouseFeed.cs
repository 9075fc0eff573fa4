using Orvane.Engine.Input;
using SDL;

namespace Orvane.Desktop.Window;

/// <summary>
/// Passes the mouse on to a world. The bars beside the play area count as outside the window, so nothing that waits
/// off screen can be pressed there; a drag that began inside is followed wherever it goes.
/// </summary>
/// <param name="toScreen">From a point of the window to a point of the screen.</param>
internal sealed class MouseFeed(World world, Func<Vector2, Vector2> toScreen)
{
    private readonly Rect _playArea = new(Vector2.Zero, world.Screen.Size);
    private readonly HashSet<PointerButton> _held = [];

    public void Move(in SDL_MouseMotionEvent motion) => MoveTo(toScreen(new Vector2(motion.x, motion.y)));

    public void Leave()
    {
        if (_held.Count == 0)
            world.Input.QueueLeave();
    }

    public void ChangeButton(in SDL_MouseButtonEvent change)
    {
        if (Translate(change.Button) is not { } button)
            return;

        var position = toScreen(new Vector2(change.x, change.y));
        if (change.down && _playArea.Contains(position))
        {
            _held.Add(button);
            world.Input.QueueButton(button, isDown: true, position);
        }
        else if (_held.Remove(button))
        {
            world.Input.QueueButton(button, isDown: false, position);
        }

        MoveTo(position);
    }

    public void TurnWheel(in SDL_MouseWheelEvent wheel) => world.Input.QueueWheel(new Vector2(wheel.x, wheel.y));

    private static PointerButton? Translate(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        SDLButton.SDL_BUTTON_X1 => PointerButton.Back,
        SDLButton.SDL_BUTTON_X2 => PointerButton.Forward,
        _ => null,
    };

    private void MoveTo(Vector2 position)
    {
        if (_held.Count > 0 || _playArea.Contains(position))
            world.Input.QueueMove(position);
        else
            world.Input.QueueLeave();
    }
}
