using Orvane.Content.Art;
using Orvane.Content.Sound;
using Orvane.Engine.Audio;
using Orvane.Engine.UI;
using Orvane.UI.Animations;

namespace Orvane.Content.Scenes;

/// <summary>Stars and coins that fly into their counters, over everything else on a canvas.</summary>
public static class FlyToCounter
{
    /// <summary>As large as the icon of a counter, so that each seems to land in it.</summary>
    private const float IconSize = 104;

    private static readonly Template Star = Flying("icons/star");
    private static readonly Template Coin = Flying("icons/gold");

    /// <summary>For the scenes where levels are played: stars from merges and from the level's end.</summary>
    /// <param name="canvas">The canvas that holds the counters; the flights go on top of what it holds so far.</param>
    /// <param name="starCounter">Where the stars land.</param>
    /// <param name="timerText">Where the stars for time left over rise from.</param>
    public static StarAnimationController AddStarsTo(
        SceneObject canvas, GameData data, RectTransform starCounter, RectTransform timerText)
    {
        var flights = Flights(canvas);
        return flights.Add(new StarAnimationController
        {
            audioClip = Sounds.Stars,
            settings = data.Settings,
            starTemplate = Star,
            coinTemplate = Coin,
            targetRect = starCounter,
            animationParent = flights.Rect,
            levelProgress = data.LevelProgress,
            timeTextRect = timerText,
        });
    }

    /// <summary>For the menus: coins into the gold counter.</summary>
    public static GoldAnimationController AddGoldTo(SceneObject canvas, GameData data, RectTransform goldCounter)
    {
        var flights = Flights(canvas);
        return flights.Add(new GoldAnimationController
        {
            audioClip = Sounds.Coins,
            settings = data.Settings,
            starTemplate = Star,
            coinTemplate = Coin,
            targetRect = goldCounter,
            animationParent = flights.Rect,
        });
    }

    /// <summary>Covers the canvas and takes no pointer, so that nothing beneath is kept from a tap.</summary>
    private static SceneObject Flights(SceneObject canvas)
    {
        var flights = canvas.CreateElement("Flights");
        flights.Add(new AudioSource());
        return flights;
    }

    private static Template Flying(string picture) => new(
        picture,
        copy => copy.Add(new Image(Pictures.Get(picture))
        {
            KeepsAspect = true,
            TakesPointer = false,
        }),
        static () => RectTransform.At(Anchor.Center, Vector2.Zero, new Vector2(IconSize)));
}
