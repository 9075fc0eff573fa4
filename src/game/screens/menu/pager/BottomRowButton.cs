using Orvane.Engine.Graphics;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI.PageScroll;

/// <summary>A page button of the picnic menu: its icon, shadow and plate grow and turn red while its page shows.</summary>
public sealed class BottomRowButton : Behaviour
{
    public Vector2 normalSize { get; init; } = new(150, 150);

    public Vector2 largeSize { get; init; } = new(200, 200);

    public Vector2 iconAnchorTopPos { get; init; } = new(0, 55);

    public Vector2 iconAnchorBotPos { get; init; } = new(0, -5);

    public float duration { get; init; } = 0.1f;

    public bool shouldEnableButtonTexts { get; init; }

    public bool iconUpEnable { get; init; }

    public required Image icon { get; init; }

    public required Image buttonShadow { get; init; }

    public required RectTransform buttonBG { get; init; }

    public required Sprite iconSpriteBlack { get; init; }

    public required Sprite iconSpriteRed { get; init; }

    public required Sprite buttonShadowİconSpriteBlack { get; init; }

    public required Sprite buttonShadowİconSpriteRed { get; init; }

    public Label? titleText { get; init; }

    public Ease ease { get; init; } = Ease.OutBack;

    public void ActivateButton() => throw new NotImplementedException();

    public void DeactivateButton() => throw new NotImplementedException();
}
