/*
 * Keeps one full set of six pictures per edition and hides the choice between them behind six
 * properties. Each read goes through Pick, which looks at the user's current GameType and returns
 * one of the two sprites it is handed, so nothing is cached. DayPrefabController reads these
 * properties as it lights or dims a card. Both sets must be supplied whichever edition runs, and
 * an edition outside the two makes every property throw.
 */
using Orvane.Analytics;
using Orvane.Engine.Graphics;
using Orvane.Enums;

namespace Orvane.DailyReward;

/// <summary>The pictures of the daily reward's cards, for each edition that has one. Not saved.</summary>
public sealed class DailyRewardImageData : DataObject
{
    public required UserData userData { get; init; }

    public required Sprite fieldButtonIconEnableTavrin { get; init; }

    public required Sprite fieldButtonIconDisableTavrin { get; init; }

    public required Sprite dayCarBgEnableTavrin { get; init; }

    public required Sprite dayCarBgDisableTavrin { get; init; }

    public required Sprite daySevenCarBgEnableTavrin { get; init; }

    public required Sprite daySevenCarBgDisableTavrin { get; init; }

    public required Sprite fieldButtonIconEnablePellidor { get; init; }

    public required Sprite fieldButtonIconDisablePellidor { get; init; }

    public required Sprite dayCarBgEnablePellidor { get; init; }

    public required Sprite dayCarBgDisablePellidor { get; init; }

    public required Sprite daySevenCarBgEnablePellidor { get; init; }

    public required Sprite daySevenCarBgDisablePellidor { get; init; }

    /// <summary>The badge of a collected day.</summary>
    public Sprite FieldButtonIconEnable => Pick(fieldButtonIconEnableTavrin, fieldButtonIconEnablePellidor);

    /// <summary>The badge of a day not reached yet.</summary>
    public Sprite FieldButtonIconDisable => Pick(fieldButtonIconDisableTavrin, fieldButtonIconDisablePellidor);

    /// <summary>
    /// Background of a collected day. The last card is given it too, then DaySevenCarBgEnable over
    /// it in the same call.
    /// </summary>
    public Sprite DayCarBgEnable => Pick(dayCarBgEnableTavrin, dayCarBgEnablePellidor);

    public Sprite DayCarBgDisable => Pick(dayCarBgDisableTavrin, dayCarBgDisablePellidor);

    /// <summary>
    /// Used for the last card of the list once its day is collected, when its reward icons show in
    /// place of the caption.
    /// </summary>
    public Sprite DaySevenCarBgEnable => Pick(daySevenCarBgEnableTavrin, daySevenCarBgEnablePellidor);

    public Sprite DaySevenCarBgDisable => Pick(daySevenCarBgDisableTavrin, daySevenCarBgDisablePellidor);

    /// <exception cref="InvalidOperationException">The edition has no daily reward.</exception>
    private Sprite Pick(Sprite tavrin, Sprite pellidor) => userData.GameType switch
    {
        GameType.Tavrin => tavrin,
        GameType.Pellidor => pellidor,
        var other => throw new InvalidOperationException($"The edition {other} has no daily reward."),
    };
}
