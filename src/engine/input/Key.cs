namespace Orvane.Engine.Input;

/// <summary>What a key press means. The host maps the system's keys and shortcuts to these.</summary>
public enum Key
{
    /// <summary>The back button of a phone; Escape on a keyboard.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
