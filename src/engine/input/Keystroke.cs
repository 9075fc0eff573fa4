namespace Orvane.Engine.Input;

/// <summary>
/// Either a key, with or without Shift, or typed text. They share one queue because their order matters.
/// </summary>
public readonly record struct Keystroke(Key? Key, bool Shift = false, string? Text = null)
{
    public static Keystroke Typed(string text) => new(null, Text: text);
}
