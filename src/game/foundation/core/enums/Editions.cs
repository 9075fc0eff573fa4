namespace Orvane.Enums;

public static class Editions
{
    /// <summary>The one of three values that belongs to an edition.</summary>
    public static T Choose<T>(this GameType gameType, T zembric, T tavrin, T pellidor) => gameType switch
    {
        GameType.Zembric => zembric,
        GameType.Tavrin => tavrin,
        GameType.Pellidor => pellidor,
        _ => throw new ArgumentOutOfRangeException(nameof(gameType), gameType, null),
    };
}
