using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Services;
using Orvane.UI;
using static System.FormattableString;

namespace Orvane.Ads;

/// <summary>
/// The screen that a network without one of its own draws on: one of the game's advert pictures, marked as an
/// advertisement, over everything and taking every touch. An interstitial can be closed after a short while; a
/// rewarded one counts its time down, and closing it sooner gives up the reward. It goes by real time, since game
/// time stops while an interstitial shows.
/// </summary>
public sealed class AdvertOverlay : Behaviour, IAdvertScreen
{
    /// <summary>Seconds before an interstitial can be closed.</summary>
    public const float InterstitialSeconds = 2;

    /// <summary>Seconds that a rewarded advert must be watched for.</summary>
    public const float RewardedSeconds = 5;

    private AdvertKind _kind;
    private Action<bool>? _ended;
    private float _shownFor;
    private int _shownCount;

    /// <summary>Its canvas, which lies over everything and is switched on while an advert shows.</summary>
    public required Canvas canvas { get; init; }

    public required Image picture { get; init; }

    /// <summary>The pictures shown in turn.</summary>
    public required IReadOnlyList<Sprite> adverts { get; init; }

    public required ButtonWithJumpAnimation closeButton { get; init; }

    /// <summary>What is left to wait or watch.</summary>
    public required Label countdownText { get; init; }

    /// <summary>The banner's place at the foot of the screen, switched on while the banner shows.</summary>
    public required SceneObject banner { get; init; }

    public bool IsShowing => _ended is not null;

    public void Present(AdvertKind kind, string tag, Action<bool> ended)
    {
        Log.Info($"Advert on the screen for {tag}");
        (_kind, _ended, _shownFor) = (kind, ended, 0);
        picture.Sprite = adverts[_shownCount++ % adverts.Count];
        canvas.Enabled = true;
        ShowTimeLeft();
    }

    public void ShowBanner(bool isShown) => banner.IsActive = isShown;

    protected override void OnCreate()
    {
        canvas.Enabled = false;
        banner.IsActive = false;
        closeButton.OnClick.Bind(Close);
    }

    protected override void OnUpdate()
    {
        if (!IsShowing)
            return;

        _shownFor += Time.RealDelta;
        ShowTimeLeft();
    }

    private float Length => _kind == AdvertKind.Rewarded ? RewardedSeconds : InterstitialSeconds;

    private bool IsOver => _shownFor >= Length;

    private void ShowTimeLeft()
    {
        int left = (int)MathF.Ceiling(Length - _shownFor);
        closeButton.SceneObject.IsActive = _kind == AdvertKind.Rewarded || IsOver;
        countdownText.SceneObject.IsActive = !IsOver || _kind == AdvertKind.Rewarded;
        countdownText.Text = (_kind, IsOver) switch
        {
            (AdvertKind.Rewarded, true) => "Reward earned!",
            (AdvertKind.Rewarded, false) => Invariant($"Reward in {left}"),
            _ => Invariant($"{left}"),
        };
    }

    /// <summary>Closing is reported at once, so that the reward arrives while the player can still see it.</summary>
    private void Close()
    {
        if (_ended is not { } ended || (_kind == AdvertKind.Interstitial && !IsOver))
            return;

        _ended = null;
        canvas.Enabled = false;
        ended(_kind == AdvertKind.Rewarded && IsOver);
    }
}
