namespace Orvane.Services;

/// <summary>
/// Checks names that address data. Ids and path segments often come from outside, as a link's label does, and an
/// empty one must never stand for the whole collection or node above it.
/// </summary>
public static class OnlinePath
{
    private const int LongestId = 1500;
    private const int LongestSegment = 768;

    /// <summary>Whether a text names one document, or one collection, and nothing more.</summary>
    public static bool IsId(string? id) =>
        !string.IsNullOrEmpty(id) && id.Length <= LongestId && id is not ("." or "..") && !id.Contains('/')
        && !id.Any(char.IsControl);

    /// <summary>Whether a text is one step of a path in the realtime database.</summary>
    public static bool IsSegment(string? segment) =>
        !string.IsNullOrEmpty(segment) && segment.Length <= LongestSegment
        && segment.IndexOfAny(['/', '.', '#', '$', '[', ']']) < 0 && !segment.Any(char.IsControl);

    /// <summary>The steps of a realtime path; the empty path is the root, with none.</summary>
    /// <exception cref="BackendException">A step is empty or holds a character that paths reserve.</exception>
    public static string[] Segments(string? path)
    {
        if (path is null)
            throw new BackendException("A path is missing.");
        if (path.Length == 0)
            return [];

        string[] segments = path.Split('/');
        return segments.All(IsSegment) ? segments : throw new BackendException($"\"{path}\" is not a path.");
    }

    /// <summary>A realtime path of these steps, each of which may come from outside.</summary>
    /// <exception cref="BackendException">A step is not one step.</exception>
    public static string Join(params IEnumerable<string?> segments) => string.Join(
        '/',
        segments.Select(segment => IsSegment(segment) ? segment : throw new BackendException($"\"{segment}\" is not one step of a path.")));

    /// <exception cref="BackendException">The text is not one id.</exception>
    internal static string RequireId(string? id, string what) =>
        IsId(id) ? id! : throw new BackendException($"\"{id}\" is not the id of one {what}.");
}
