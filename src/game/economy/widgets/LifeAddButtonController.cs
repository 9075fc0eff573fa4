namespace Orvane.UI;

/// <summary>The plus beside the lives counter, which opens the life popup while a life is missing.</summary>
public sealed class LifeAddButtonController : Behaviour
{

    /// <summary>The plus sign, hidden while the lives are full.</summary>
    public required SceneObject icon { get; init; }

    public required ButtonWithJumpAnimation button { get; init; }

    public void OnLifeChanged(int remainingTime) => throw new NotImplementedException();

    public void OnClick() => throw new NotImplementedException();
}
