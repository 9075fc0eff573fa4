using System.Globalization;
using System.Text;
using Orvane.Engine.Input;

namespace Orvane.Engine.UI;

/// <summary>
/// A line of text with a caret and a selection. It counts and steps in characters as a reader sees them, so an accent
/// is never parted from its letter, nor an emoji cut in two.
/// </summary>
internal sealed class TextEditor
{
    /// <summary>Room for the longest emoji, but not for one letter under a megabyte of accents.</summary>
    private const int MostUnitsInCharacter = 32;

    private int _selectedFrom;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, _selectedFrom);

    public int SelectionEnd => Math.Max(Caret, _selectedFrom);

    public bool HasSelection => Caret != _selectedFrom;

    /// <summary>The places where the caret can stand, in order.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private int Previous => Stops.LastOrDefault(stop => stop < Caret);

    private int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Reset(string text)
    {
        Text = OneLine(text);
        MoveTo(Text.Length, selects: false);
    }

    public void MoveTo(int index, bool selects) => (Caret, _selectedFrom) = (index, selects ? _selectedFrom : index);

    /// <param name="device">Holds the clipboard.</param>
    public void Take(Keystroke keystroke, IDevice device, int maxLength)
    {
        switch (keystroke.Key)
        {
            case null:
                Insert(keystroke.Text ?? "", maxLength);
                break;
            case Key.Paste:
                Insert(device.Clipboard, maxLength);
                break;
            case Key.Copy or Key.Cut when HasSelection:
                device.Clipboard = Text[SelectionStart..SelectionEnd];
                if (keystroke.Key == Key.Cut)
                    ReplaceSelection("");
                break;
            case Key.Backspace or Key.Delete:
                Delete(forward: keystroke.Key == Key.Delete);
                break;
            case Key.SelectAll:
                (_selectedFrom, Caret) = (0, Text.Length);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                MoveTo(Destination(keystroke), keystroke.Shift);
                break;
        }
    }

    private static bool Fits(string text, int maxLength) =>
        text.Length <= (long)maxLength * MostUnitsInCharacter && new StringInfo(text).LengthInTextElements <= maxLength;

    /// <summary>Drops control characters, and mends broken ones. Inner line breaks become spaces.</summary>
    private static string OneLine(string text) => string.Concat(text
        .Trim('\r', '\n')
        .ReplaceLineEndings(" ")
        .Replace('\t', ' ')
        .EnumerateRunes()
        .Where(rune => !Rune.IsControl(rune)));

    private int Destination(Keystroke keystroke) => keystroke.Key switch
    {
        Key.Left => HasSelection && !keystroke.Shift ? SelectionStart : Previous,
        Key.Right => HasSelection && !keystroke.Shift ? SelectionEnd : Next,
        Key.Home => 0,
        _ => Text.Length,
    };

    /// <summary>Deletes the selection or, if there is none, the character on one side of the caret.</summary>
    private void Delete(bool forward)
    {
        if (!HasSelection)
            MoveTo(forward ? Next : Previous, selects: true);
        ReplaceSelection("");
    }

    /// <summary>Puts as much of a text in the selection's place as the limit leaves room for.</summary>
    private void Insert(string text, int maxLength)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        string accepted = "";
        for (var characters = StringInfo.GetTextElementEnumerator(OneLine(text)); characters.MoveNext();)
        {
            string longer = accepted + characters.GetTextElement();
            if (!Fits(before + longer + after, maxLength))
                break;
            accepted = longer;
        }

        if (accepted.Length > 0)
            ReplaceSelection(accepted);
    }

    private void ReplaceSelection(string text)
    {
        int end = SelectionStart + text.Length;
        Text = Text[..SelectionStart] + text + Text[SelectionEnd..];

        // What now stands on either side of the caret may have joined into one character.
        MoveTo(Stops.First(stop => stop >= end), selects: false);
    }
}
