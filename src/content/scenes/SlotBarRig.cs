using Orvane.Content.Props;
using Orvane.Enums;
using Orvane.Tavrin;

namespace Orvane.Content.Scenes;

/// <summary>
/// The slot bar of a board scene: seven swaying slots in the edition's tray, the bar's rules, its burst, its fitting
/// to the screen, the holder of the lifted toy and the toys' sounds.
/// </summary>
public sealed record SlotBarRig(SlotBar Bar, MatchObjects MatchObjects, TavrinScaler Scaler)
{
    public static SlotBarRig AddTo(Scene scene, GameData data, GameType edition) =>
        throw new NotImplementedException();
}
