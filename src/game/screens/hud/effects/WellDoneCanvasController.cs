using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The well-done banner over a cleared board, until the level-end chain takes it down.</summary>
public sealed class WellDoneCanvasController : Behaviour
{

    /// <summary>At rest its scale is 0.</summary>
    public required RectTransform wellDone { get; init; }

    /// <summary>At rest its scale is 0.</summary>
    public required RectTransform hand { get; init; }

    public void CanvasOn() => throw new NotImplementedException();

    public void CanvasOff() => throw new NotImplementedException();
}
