using Orvane.Content.Art;
using Orvane.Content.Sound;
using Orvane.Content.Widgets;
using Orvane.Engine.Animation;
using Orvane.Engine.Audio;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.UI;
using Orvane.UI.Animations;

namespace Orvane.Content.Popups;

/// <summary>
/// The piggy bank filling up after a won level: a coin drops in, the bar fills, and the level's end goes on by
/// itself once the bar is full.
/// </summary>
public static class PiggyBankAnimationPopup
{
    private const float CoinLands = 0.6f;
    private const float Squashed = 0.95f;

    /// <summary>The bar fills from 1 s to 3 s; a moment later the popup makes way.</summary>
    private const float Done = 3.6f;

    /// <summary>Where the coin falls from, and the slot in the piggy's back, from the piggy's middle.</summary>
    private static readonly Vector2 CoinStart = new(40, 360);
    private static readonly Vector2 Slot = new(40, 150);

    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.PiggyBankAnimation, "Piggy Bank", height: 1080);
        var piggy = frame.Panel.Picture("shop/piggy-bank", Place.Top(500, 500, down: 420));
        var coin = frame.Panel.Picture("icons/gold", Place.Top(110, 110, down: 420));
        var fill = theme.Bar(frame.Panel, Hue.Orange, Place.Top(660, 96, down: 770));
        var value = fill.SceneObject.Parent!.Caption("", 54, theme.Frame, Place.Fill(0, 0, 0, 6));
        theme.Text(frame.Panel, "Every win drops gold in.", Place.Top(760, 90, down: 900), fontSize: 44);

        var controller = frame.Finish(data.Settings);
        var audio = frame.Root.Get<AudioSource>();
        var chain = frame.Root.Add(new PiggyBankAnimationController
        {
            piggyBankAnimationPopup = PopupKeys.PiggyBankAnimation,
            rateUsPopup = PopupKeys.RateUs,
            settings = data.Settings,
            audioSource = audio,
            successClip = Sounds.PiggyBankCollect,
            failClip = Sounds.PiggyBankFull,
            levelProgress = data.LevelProgress,
            rateUs = data.RateUs,
            remoteGameData = data.RemoteGameData,
        });

        var motion = new Motion(piggy.Rect, coin.Rect, piggy);
        var animator = frame.Panel.Add(new Animator(
            new AnimatorState("Idle", 0, motion.Rest),
            new AnimatorState(PiggyBankAnimation.FillingState, Done, motion.Filling)
            {
                Events = [(CoinLands, chain.PlayCollectSound), (Done, chain.OpenRateUsPopup)],
            },
            new AnimatorState(PiggyBankAnimation.FullState, Done, motion.Full)
            {
                Events = [(CoinLands, chain.PlayFailSound), (Done, chain.OpenRateUsPopup)],
            })
        {
            UsesRealTime = true,
        });

        frame.Root.Add(new PiggyBankAnimation
        {
            piggyBankChest = data.PiggyBank,
            piggyAnimator = animator,
            slicedImage = fill,
            piggBankValueText = value,
        });
        return controller;
    }

    /// <summary>The poses of the piggy and its coin, by the seconds into a state.</summary>
    private sealed record Motion(RectTransform Piggy, RectTransform Coin, Image PiggyPicture)
    {
        private readonly Vector2 _piggyAt = Piggy.AnchoredPosition;

        public void Rest(float time)
        {
            Piggy.AnchoredPosition = _piggyAt;
            Piggy.LocalScale = Vector3.One;
            Piggy.LocalRotation = Quaternion.Identity;
            Coin.LocalScale = Vector3.Zero;
            PiggyPicture.Sprite = Pictures.Get("shop/piggy-bank");
        }

        /// <summary>The coin drops into the slot, and the piggy squashes as it takes it.</summary>
        public void Filling(float time)
        {
            Rest(time);
            Drop(time, sinks: true);
            float squash = Bump(time, CoinLands, Squashed);
            Piggy.LocalScale = new Vector3(1 + 0.08f * squash, 1 - 0.1f * squash, 1);
            Breathe(time);
        }

        /// <summary>The coin bounces off a piggy that is full already, and the piggy shakes its head.</summary>
        public void Full(float time)
        {
            Rest(time);
            PiggyPicture.Sprite = Pictures.Get("shop/piggy-bank-full");
            if (time < CoinLands)
            {
                Drop(time, sinks: false);
            }
            else
            {
                float away = Math.Min((time - CoinLands) / 0.6f, 1);
                Coin.LocalScale = new Vector3(1 - away);
                Coin.AnchoredPosition = _piggyAt + Slot + new Vector2(260 * away, 240 * away * (1 - away));
            }

            float shake = Bump(time, CoinLands, CoinLands + 0.6f);
            Piggy.LocalRotation = Quaternion.CreateFromAxisAngle(
                Vector3.UnitZ, 0.12f * shake * MathF.Sin((time - CoinLands) * 30));
            Breathe(time);
        }

        private static float Bump(float time, float from, float to) =>
            time < from || time > to ? 0 : MathF.Sin(MathF.PI * (time - from) / (to - from));

        /// <param name="sinks">It goes into the slot; otherwise it meets a piggy that has no room for it.</param>
        private void Drop(float time, bool sinks)
        {
            if (time >= CoinLands)
                return;

            float fall = Ease.InQuad.Apply((time - 0.15f) / (CoinLands - 0.15f));
            Coin.LocalScale = new Vector3(sinks && fall > 0.8f ? 1 - (fall - 0.8f) * 2.5f : 1);
            Coin.AnchoredPosition = _piggyAt + Vector2.Lerp(CoinStart, Slot, fall);
        }

        /// <summary>A slow rise and fall while the bar fills, so that the popup never stands dead still.</summary>
        private void Breathe(float time) => Piggy.AnchoredPosition = _piggyAt + new Vector2(0, 8 * MathF.Sin(time * 3));
    }
}
