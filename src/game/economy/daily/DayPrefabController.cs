/*
 * Init paints the card from the edition's pictures, and for the last card ShowLast then swaps the
 * background and toggles rewards against caption. DailyRewardPopupController first fills in
 * caption and icons, then calls Init on each card: with 3 days collected, the cards at index 0 to
 * 2 come out active.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;

namespace Orvane.DailyReward;

/// <summary>
/// One day's card: collected days are lit, the others dim. The last card keeps its rewards hidden behind its
/// caption until it has been reached.
/// </summary>
public sealed class DayPrefabController : Behaviour
{
    public required Label dayText { get; init; }

    public required RectTransform centerArea { get; init; }

    public required Image rightAreaIcon { get; init; }

    public required Image cardBg { get; init; }

    public RectTransform CenterArea => centerArea;

    public void Init(bool activeDay, DailyRewardImageData dailyRewardImageData, bool isDaySeven)
    {
        if (activeDay)
        {
            cardBg.Sprite = dailyRewardImageData.DayCarBgEnable;
            rightAreaIcon.Sprite = dailyRewardImageData.FieldButtonIconEnable;
            if (isDaySeven)
                ShowLast(dailyRewardImageData.DaySevenCarBgEnable, rewards: true);
        }
        else
        {
            cardBg.Sprite = dailyRewardImageData.DayCarBgDisable;
            rightAreaIcon.Sprite = dailyRewardImageData.FieldButtonIconDisable;
            if (isDaySeven)
                ShowLast(dailyRewardImageData.DaySevenCarBgDisable, rewards: false);
        }
    }

    public void SetDayText(string dayText) => this.dayText.Text = dayText;

    /// <summary>
    /// Runs after the common background is set, since it overwrites it. Exactly one of reward area
    /// and caption stays active, so a card that goes from dim to lit switches fully.
    /// </summary>
    private void ShowLast(Sprite background, bool rewards)
    {
        cardBg.Sprite = background;
        centerArea.SceneObject.IsActive = rewards;
        dayText.SceneObject.IsActive = !rewards;
    }
}
