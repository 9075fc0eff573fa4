namespace Orvane.Content;

/// <summary>Links to the pages that are shipped with the game.</summary>
public static class Pages
{
    public const string Privacy = "page:privacy";
    public const string Terms = "page:terms";
}
