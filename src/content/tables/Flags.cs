using Orvane.Content.Art;
using Orvane.Engine.Graphics;
using Orvane.LeaderBoard;

namespace Orvane.Content;

/// <summary>The flag of every country that has a picture under <c>flags/</c>, named as the boards look them up.</summary>
public static class Flags
{
    private const string Folder = "flags/";

    public static CountryFlagsStoredList List(string name) => new()
    {
        Name = name,
        CountryFlags =
        [
            .. Pictures.Paths
                .Where(static path => path.StartsWith(Folder, StringComparison.Ordinal))
                .Select(static path => path[Folder.Length..])
                .Select(static code => Sprite.FromSvg("flag-" + code, () => Pictures.Markup(Folder + code))),
        ],
    };
}
