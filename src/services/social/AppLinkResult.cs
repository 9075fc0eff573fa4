namespace Orvane.Services;

/// <param name="Url">Empty when there was no link.</param>
/// <param name="TargetUrl">The address the link leads to within the game, where it names one.</param>
public sealed record AppLinkResult(string Url, string TargetUrl);
