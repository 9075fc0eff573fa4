namespace Orvane.Services;

/// <summary>What the store gave for one review request, to be handed back to launch it.</summary>
/// <param name="Page">Where the review is left.</param>
public sealed record ReviewInfo(Uri Page);
