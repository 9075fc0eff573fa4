using Orvane.Engine.Graphics;
using Orvane.Engine.Input;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>The game's button: it grows a little while it is pressed, and fades while it is not interactable.</summary>
public sealed class ButtonWithJumpAnimation : Behaviour, IPressHandler, IClickHandler
{
    private const float FadedAlpha = 0.25f;

    private bool _interactable = true;
    private Vector3 _normalScale;
    private (Sprite? Sprite, Color TextColor)? _ownLook;
    private Tween? _jump;

    public Vector3 jumpScale { get; init; } = new(1.1f, 1.1f, 1);

    public float duration { get; init; } = 0.15f;

    public bool interactable { init => _interactable = value; }

    public Image? notInteractableImage { get; init; }

    /// <summary>Shown on <see cref="notInteractableImage"/> in place of its own.</summary>
    public Sprite? notInteractableSprite { get; init; }

    public Label? notInteractableText { get; init; }

    public ButtonClickedEvent OnClick { get; } = new();

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ShowState();
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_interactable)
            _jump = Transform.TweenScale(jumpScale, duration).OnRealTime();
    }

    /// <summary>A button that stops being interactable under the finger still comes down.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        if (_interactable || _jump is not null)
            EndJump();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_interactable)
            OnClick.Raise();
    }

    protected override void OnValidate()
    {
        if (!_interactable)
            ShowState();
    }

    protected override void OnCreate()
    {
        _normalScale = Transform.LocalScale;
        OwnLook();
    }

    /// <summary>The release will not reach a button that has been switched off.</summary>
    protected override void OnDisable()
    {
        if (_jump is not null)
            EndJump();
    }

    private void EndJump()
    {
        _jump?.Kill();
        _jump = null;
        Transform.LocalScale = _normalScale;
    }

    /// <summary>Noted at creation, or sooner if the button is faded while its object is still switched off.</summary>
    private (Sprite? Sprite, Color TextColor) OwnLook() =>
        _ownLook ??= (notInteractableImage?.Sprite, notInteractableText?.Color ?? default);

    private void ShowState()
    {
        var own = OwnLook();
        if (notInteractableSprite is not null)
            notInteractableImage?.Sprite = _interactable ? own.Sprite : notInteractableSprite;
        if (_interactable)
            notInteractableText?.Color = own.TextColor;

        float alpha = _interactable ? 1 : FadedAlpha;
        notInteractableImage?.Alpha = alpha;
        notInteractableText?.Alpha = alpha;
    }
}
