namespace Orvane.Notifications;

/// <summary>The title and the text of one notification.</summary>
public readonly record struct NotificationMessage(string Title, string Text);
