using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.DailyReward;

/// <summary>
/// The daily reward's list of seven day cards, the collected ones lit and the last collected in view. A second after
/// it has opened, the popup of today's rewards follows.
/// </summary>
public sealed class DailyRewardPopupController : Behaviour
{
    private const float CollectDelay = 1;

    public required DailyRewardData dailyRewardData { get; init; }

    public required DayPrefabData dayPrefabData { get; init; }

    public required Template rewardIconPrefab { get; init; }

    public required IReadOnlyList<DayPrefabController> dayPrefabControllers { get; init; }

    public required DailyRewardImageData dailyRewardImageData { get; init; }

    public required ScrollView scroll { get; init; }

    public required Popup dailyRewardCollectPopup { get; init; }

    public void ShowPopup()
    {
        SetCardValue();
        ChangeCard(dailyRewardData.PlayGameCount);
        ShowInTabControl(dailyRewardData.PlayGameCount);
    }

    /// <summary>Adds each day's caption and reward icons to its card.</summary>
    public void SetCardValue()
    {
        foreach (var (index, day) in dayPrefabData.DayPrefabDatas.Index())
        {
            var card = dayPrefabControllers[index];
            card.SetDayText(day.dayText);
            float size = card.CenterArea.Size.X / 4;
            RewardIconPrefabController.Clear(card.CenterArea.SceneObject);
            foreach (var reward in day.rewards)
                RewardIconPrefabController.Spawn(rewardIconPrefab, card.CenterArea.SceneObject, reward, size);
        }
    }

    /// <summary>Lights the cards of the days up to the given one, counted from 1.</summary>
    public void ChangeCard(int day)
    {
        for (int card = 0; card < dayPrefabControllers.Count; card++)
            dayPrefabControllers[card].Init(day - 1 >= card, dailyRewardImageData, card == dayPrefabControllers.Count - 1);
    }

    /// <summary>Scrolls the list so that the card of the given day, counted from 1, is in view.</summary>
    public void ShowInTabControl(int index)
    {
        var content = scroll.Content.SceneObject;
        var card = dayPrefabControllers[Math.Clamp(index - 1, 0, dayPrefabControllers.Count - 1)].SceneObject;
        int place = content.Children.ToList().IndexOf(card);
        scroll.VerticalNormalizedPosition = 1 - (float)place / content.Children.Count;
    }

    public void ShowCollectPopup() => StartRoutine(CollectLater());

    protected override void OnCreate()
    {
        var popup = SceneObject.Get<PopupController>();
        popup.PopupShownStart += ShowPopup;
        popup.PopupShownEnd += ShowCollectPopup;
    }

    private IEnumerator<Wait> CollectLater()
    {
        yield return Wait.Seconds(CollectDelay);
        PopupManager.Instance.Show(dailyRewardCollectPopup, null, null, PopupOrder.Topmost);
    }
}
