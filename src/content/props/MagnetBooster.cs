using Orvane.Core;

namespace Orvane.Content.Props;

/// <summary>The magnet of the auto-match booster, to be made at the world's origin when an armed level begins.</summary>
public static class MagnetBooster
{
    public static Template Template(GameData data) => new("Magnet", root =>
    {
        MagnetPowerUp booster = null!;
        int sets = data.Magnet.IterationCount;
        var magnet = Magnet.AddTo(
            root,
            onInPlace: () => booster.BringThreeToyToMagnet(),
            onGone: () => booster.DestroyMagnet(),
            hoverSeconds: MagnetPowerUp.SecondsFor(sets) + 0.2f);
        booster = root.Add(new MagnetPowerUp
        {
            autoMatchPowerUp = data.Magnet,
            levelProgress = data.LevelProgress,
            disableTouchPanel = PopupKeys.DisableTouch,
            FirstPosition = magnet.FirstPole,
            SecondPosition = magnet.SecondPole,
        });
    });
}
