namespace Orvane;

/// <summary>The system's share sheet. On a desktop it copies the message and the link, for the player to paste.</summary>
public sealed class NativeShare
{
    public string Subject { get; private set; } = "";

    public string Text { get; private set; } = "";

    public string Url { get; private set; } = "";

    public NativeShare SetSubject(string subject)
    {
        Subject = subject;
        return this;
    }

    public NativeShare SetText(string text)
    {
        Text = text;
        return this;
    }

    public NativeShare SetUrl(string url)
    {
        Url = url;
        return this;
    }

    /// <returns>What was shared.</returns>
    public string Share()
    {
        string message = Text.Length == 0 ? Url : $"{Text} {Url}";
        World.Current.Device.Clipboard = message;
        return message;
    }
}
