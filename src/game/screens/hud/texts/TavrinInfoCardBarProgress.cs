using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane;

/// <summary>How far the player is through the current hundred levels.</summary>
public sealed class TavrinInfoCardBarProgress : Behaviour
{
    public required LevelProgress levelProgress { get; init; }

    public float GetInfoCardBarValue() => levelProgress.CurrentLevel % 100 / 100f;

    protected override void OnStart() => SceneObject.Get<Image>().FillAmount = GetInfoCardBarValue();
}
