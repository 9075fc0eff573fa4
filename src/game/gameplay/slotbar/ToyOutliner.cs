namespace Orvane.Tavrin;

/// <summary>The gold outline of a toy that is lifted or hinted at.</summary>
public sealed class ToyOutliner
{
    public ToyOutliner(
        SceneObject gameObject, bool shouldAnimateScale, bool shouldAnimateLineThickness, bool shouldCycleAnimation) =>
        throw new NotImplementedException();

    public void Enable() => throw new NotImplementedException();

    public void Disable() => throw new NotImplementedException();

    public void AnimateScale() => throw new NotImplementedException();

    public void AnimateLineThickness() { }
}
