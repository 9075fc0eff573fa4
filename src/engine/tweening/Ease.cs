namespace Orvane.Engine.Tweening;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    OutQuart,
    OutBack,
    OutBounce,
}
