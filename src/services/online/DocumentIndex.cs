namespace Orvane.Services;

/// <summary>
/// An order kept for queries: the documents of a collection that have all of <paramref name="Equal"/> and a number
/// in <paramref name="OrderBy"/>, grouped by the values of the first and sorted by the second. A query must have an
/// index, as on the hosted database, so that it takes as long with a million documents as with a thousand.
/// </summary>
public sealed record DocumentIndex(string Collection, string OrderBy, params IReadOnlyList<string> Equal);
