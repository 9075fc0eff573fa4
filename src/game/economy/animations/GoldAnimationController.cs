namespace Orvane.UI.Animations;

/// <summary>The variant of the menus: coins to the gold counter.</summary>
public sealed class GoldAnimationController : UIAnimation
{
    public override void Init(int count) => throw new NotImplementedException();
}
