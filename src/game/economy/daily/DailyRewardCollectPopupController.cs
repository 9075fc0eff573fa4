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

    public void SpawnRewardIcon()
    {
        var rewards = dayPrefabData.DayPrefabDatas[dailyRewardData.PlayGameCount - 1].rewards;
        float size = content.Size.X / rewards.Count;
        RewardIconPrefabController.Clear(content.SceneObject);
        foreach (var reward in rewards)
            RewardIconPrefabController.Spawn(rewardIconPrefab, content.SceneObject, reward, size);
    }

    protected override void OnStart() => SceneObject.Get<PopupController>().PopupShownStart += SpawnRewardIcon;
}
