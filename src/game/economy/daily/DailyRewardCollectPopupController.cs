using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.DailyReward;

/// <summary>Today's rewards, side by side, each as wide as the area shared between them.</summary>
public sealed class DailyRewardCollectPopupController : Behaviour
{
    public required RectTransform content { get; init; }

    public required DailyRewardData dailyRewardData { get; init; }

    public required DayPrefabData dayPrefabData { get; init; }

    public required Template rewardIconPrefab { get; init; }

    /// <summary>Before the first reward there is no day to show, and the area stays empty.</summary>
    public void SpawnRewardIcon()
    {
        RewardIconPrefabController.Clear(content.SceneObject);
        var days = dayPrefabData.DayPrefabDatas;
        int day = dailyRewardData.PlayGameCount - 1;
        if (day < 0 || day >= days.Count)
            return;

        var rewards = days[day].rewards;
        float size = content.Size.X / rewards.Count;
        foreach (var reward in rewards)
            RewardIconPrefabController.Spawn(rewardIconPrefab, content.SceneObject, reward, size);
    }

    protected override void OnStart() => SceneObject.Get<PopupController>().PopupShownStart += SpawnRewardIcon;
}
