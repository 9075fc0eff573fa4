using Orvane.Engine.Tweening;

namespace Orvane.UI.Animations;

/// <summary>The variant of the menus: coins to the gold counter.</summary>
public sealed class GoldAnimationController : UIAnimation
{
    /// <summary>About half of the coins click as they appear.</summary>
    public override void Init(int count)
    {
        for (int coin = 0; coin < count; coin++)
        {
            if (Random.Value() < 0.5f)
                PlaySound();
            if (Copy(coinTemplate) is not { } image)
                continue;

            image.AnchoredPosition = GetAnchoredPosition(Random.InsideUnitSphere());
            var flight = new Sequence(image.SceneObject).OnRealTime().Append(image.TweenScale(1, 0.3f));
            FlyHome(flight, image, 0.6f, 0.9f);
        }
    }
}
