/*
 * Names the pointer's buttons, whose values index InputState's held flags and so must run from
 * zero without gaps.
 */
namespace Orvane.Engine.Input;

public enum PointerButton
{
    Left,
    Right,
    Middle,
    Back,
    Forward,
}
