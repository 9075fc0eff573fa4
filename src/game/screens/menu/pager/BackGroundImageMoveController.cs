using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>Slides the menu's backdrop a little the other way as the pages move.</summary>
public sealed class BackGroundImageMoveController : Behaviour
{
    public required RectTransform imageCanvas { get; init; }

    public float duration { get; init; } = 0.5f;

    /// <summary>How far it slides sideways for a page, in canvas units.</summary>
    public float moveCount { get; init; } = 120;

    public Vector2 basePosition { get; private set; }

    public void SetMove(int index) => throw new NotImplementedException();

    public void SetDOMove(float moveValue) => throw new NotImplementedException();
}
