namespace Orvane.Content.Props;

/// <summary>The magnet of the auto-match booster, to be made at the world's origin when an armed level begins.</summary>
public static class MagnetBooster
{
    public static Template Template(GameData data) => throw new NotImplementedException();
}
