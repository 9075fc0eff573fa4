using Orvane.Content.Art;
using Orvane.Enums;
using Orvane.PlayerData;
using Orvane.UI;

namespace Orvane.Content;

/// <summary>
/// One avatar for each picture under <c>art/avatars/</c>. Its id is its path there, such as "tavrin/lion".
/// </summary>
public static class Avatars
{
    private const string Folder = "avatars/";

    public static IReadOnlyList<PlayerAvatar> Zembric { get; } = In("zembric/");

    public static IReadOnlyList<PlayerAvatar> Tavrin { get; } = In("tavrin/");

    public static IReadOnlyList<PlayerAvatar> Pellidor { get; } = In("pellidor/");

    public static IReadOnlyList<PlayerAvatar> Of(GameType edition) => edition.Choose(Zembric, Tavrin, Pellidor);

    /// <summary>The edition's avatars as data, numbered by their place in its list.</summary>
    public static IEnumerable<AvatarScriptableObject> Records(GameType edition) => Of(edition).Select(
        static (avatar, index) => new AvatarScriptableObject
        {
            Name = "Avatar " + avatar.id,
            AvatarId = index,
            avatarSprite = avatar.sprite,
        });

    private static PlayerAvatar[] In(string editionFolder) =>
    [
        .. Pictures.Paths
            .Where(path => path.StartsWith(Folder + editionFolder, StringComparison.Ordinal))
            .Select(path => new PlayerAvatar { Name = path, id = path[Folder.Length..], sprite = Pictures.Get(path) }),
    ];
}
