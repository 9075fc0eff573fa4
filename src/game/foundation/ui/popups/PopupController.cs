using Orvane.Engine.Audio;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Interaction;

namespace Orvane.UI;

/// <summary>
/// Shows and hides the popup whose canvas is on its object, on real time, and binds the two buttons to the callbacks of
/// whoever showed it. No button closes the popup unless it is wired to.
/// </summary>
public sealed class PopupController : Behaviour
{
    private static readonly Vector3 MinimizedPanelScale = new(0.001f);
    private static readonly Vector3 NormalPanelScale = Vector3.One;

    private Canvas _canvas = null!;
    private AudioSource _audioSource = null!;
    private SceneObject _shield = null!;
    private Tween? _showing;
    private Tween? _hiding;

    public event Action? PopupShownStart;

    public event Action? PopupShownEnd;

    /// <summary>Raised as a hide begins, also for a popup that was not showing.</summary>
    public event Action? OnPopupHide;

    public required Popup popup { get; init; }

    /// <summary>The element that is scaled in and out.</summary>
    public required RectTransform panel { get; init; }

    public required Settings settings { get; init; }

    public float animationDuration { get; init; } = 0.2f;

    public AudioClip? showSound { get; init; }

    public AudioClip? hideSound { get; init; }

    public ButtonWithJumpAnimation? positiveButton { get; init; }

    public ButtonWithJumpAnimation? negativeButton { get; init; }

    /// <summary>Whether the canvas is switched on and straight off again at creation.</summary>
    public bool popupRefresh { get; init; }

    public Popup Popup => popup;

    /// <summary>
    /// The callbacks and the order that it was last shown with, so that whoever hides it for a while can bring it
    /// back as it was.
    /// </summary>
    public (Action? Positive, Action? Negative, int Order) LastShown { get; private set; } =
        (null, null, PopupOrder.Usual);

    /// <summary>Whether it is on the screen and not on its way out.</summary>
    public bool IsOpen => _canvas.Enabled && _hiding is null;

    /// <summary>Does nothing to a popup that is open. One that is hiding is shown afresh.</summary>
    public void Show(Action? positiveButtonCallback, Action? negativeButtonCallback, int sortingOrder)
    {
        if (IsOpen)
            return;

        EndHide();
        panel.LocalScale = MinimizedPanelScale;
        _canvas.Enabled = true;
        PopupShownStart?.Invoke();

        StopShowing();
        _showing = ScalePanel(NormalPanelScale).OnComplete(() => PopupShownEnd?.Invoke());
        BindButtons(positiveButtonCallback, negativeButtonCallback);
        Play(showSound);
        _canvas.Order = sortingOrder;
        LastShown = (positiveButtonCallback, negativeButtonCallback, sortingOrder);
    }

    /// <summary>
    /// Shows it at once and in silence. The callbacks replace those of a popup that is open already, and an opening
    /// under way ends here without being reported a second time.
    /// </summary>
    public void SimpleShow(Action? positiveButtonCallback, Action? negativeButtonCallback)
    {
        StopShowing();
        PopupShownEnd?.Invoke();
        EndHide();
        panel.LocalScale = NormalPanelScale;
        _canvas.Enabled = true;
        BindButtons(positiveButtonCallback, negativeButtonCallback);
        _canvas.Order = PopupOrder.Usual;
        LastShown = (positiveButtonCallback, negativeButtonCallback, PopupOrder.Usual);
    }

    /// <summary>
    /// Until it has gone, the second half of a double click reaches neither the popup nor what it covers. A popup
    /// that had not finished opening is never reported as shown.
    /// </summary>
    public void Hide(bool isSoundPlay)
    {
        OnPopupHide?.Invoke();
        StopShowing();
        StopInput();
        _hiding ??= ScalePanel(MinimizedPanelScale).OnComplete(EndHide);
        if (isSoundPlay)
            Play(hideSound);
    }

    public void Close() => Hide(isSoundPlay: true);

    /// <summary>Switches the canvas off, and nothing else; an opening under way is given up unreported.</summary>
    public void SimpleClose()
    {
        StopShowing();
        _canvas.Enabled = false;
    }

    protected override void OnCreate()
    {
        _canvas = SceneObject.Get<Canvas>();
        if (popupRefresh)
            _canvas.Enabled = true;
        _canvas.Enabled = false;
        _canvas.Order = PopupOrder.Hidden;

        _audioSource = SceneObject.Find<AudioSource>() ?? SceneObject.Add(new AudioSource());
        _audioSource.PlaysOnStart = _audioSource.Loop = false;

        _shield = SceneObject.CreateElement("Shield");
        _shield.IsActive = false;
        _shield.Add(new PointerShield());
    }

    private static void Bind(ButtonWithJumpAnimation? button, Action? callback)
    {
        button?.OnClick.RemoveAllListeners();
        if (callback is not null)
            button?.OnClick.AddListener(callback);
    }

    private void BindButtons(Action? positive, Action? negative)
    {
        Bind(positiveButton, positive);
        Bind(negativeButton, negative);
    }

    private void StopInput()
    {
        _shield.SiblingIndex = int.MaxValue;
        _shield.IsActive = true;
        if (World.Ui.FocusedField is { } typedInto && typedInto.SceneObject.IsWithin(SceneObject))
            typedInto.EndEdit();
    }

    private void StopShowing()
    {
        _showing?.Kill();
        _showing = null;
    }

    /// <summary>Brings a hide that is under way to its end now.</summary>
    private void EndHide()
    {
        if (_hiding is null)
            return;

        _hiding.Kill();
        _hiding = null;
        _shield.IsActive = false;
        _canvas.Enabled = false;
        panel.LocalScale = NormalPanelScale;
        _canvas.Order = PopupOrder.Hidden;
    }

    private Change ScalePanel(Vector3 scale) => panel.TweenScale(scale, animationDuration).OnRealTime();

    private void Play(AudioClip? sound)
    {
        if (settings.IsSoundOn)
            _audioSource.PlayOneShot(sound);
    }
}
