using System.Globalization;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Enums;

namespace Orvane.DailyReward;

/// <summary>One reward's picture, with its count beneath; minutes of unlimited lives read as "30M".</summary>
public sealed class RewardIconPrefabController : Behaviour
{
    private RectTransform? _rect;

    public required Image icon { get; init; }

    public required Label text { get; init; }

    public void Init(Sprite icon, string text, DailyRewardType dailyRewardType, float sizeDelta_x, float sizeDelta_y)
    {
        this.icon.Sprite = icon;
        this.text.Text = dailyRewardType == DailyRewardType.Life ? text + "M" : text;
        // It may be made inside a hidden area, where it has not come to life yet.
        _rect ??= SceneObject.Rect;
        _rect.SizeDelta = new Vector2(sizeDelta_x, sizeDelta_y);
    }

    /// <summary>Makes one from the template in an area, at a square size.</summary>
    public static RewardIconPrefabController Spawn(Template template, SceneObject area, Reward reward, float size)
    {
        var spawned = template.Instantiate(area).Get<RewardIconPrefabController>();
        spawned.Init(
            reward.icon, reward.count.ToString(CultureInfo.InvariantCulture), reward.dailyRewardType, size, size);
        return spawned;
    }

    /// <summary>Takes away the icons that an earlier show left in an area, so that a show never adds to the last.</summary>
    public static void Clear(SceneObject area)
    {
        foreach (var child in area.Children)
        {
            if (child.Find<RewardIconPrefabController>() is null)
                continue;

            child.IsActive = false;
            child.Destroy();
        }
    }

    protected override void OnCreate() => _rect ??= SceneObject.Rect;
}
