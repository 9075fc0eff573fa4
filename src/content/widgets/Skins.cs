using System.Collections.Concurrent;
using Orvane.Content.Art;
using Orvane.Engine.Graphics;

namespace Orvane.Content.Widgets;

/// <summary>
/// The pictures that widgets are made of, in any hue. Their files are drawn in stand-in greys, which are swapped for
/// the tones of the hue as a file is read.
/// </summary>
public static class Skins
{
    /// <summary>How far a panel's shadow reaches beyond its rim.</summary>
    public const float PanelShadow = 30;

    private static readonly Hue StandIn = new(0xE6E6EA, 0xB8B8C2, 0x9292A0, 0x6A6A7A, 0x3C3C4A);
    private static readonly Hue SecondStandIn = new(0xFFFFFE, 0xF4F4F0, 0xE2E2DA, 0xC8C8BC, 0x8E8E80);
    private static readonly ConcurrentDictionary<(string, Hue, Hue?), Sprite> Made = new();

    public static Sprite Button(Hue hue) => Get("button", new Insets(60, 52, 60, 62), hue);

    public static Sprite RoundButton(Hue hue) => Get("round-button", default, hue);

    public static Sprite Panel(Hue frame, Hue paper) => Get("panel", new Insets(128), frame, paper);

    public static Sprite Ribbon(Hue hue) => Get("ribbon", new Insets(140, 0), hue);

    public static Sprite Card(Hue hue) => Get("card", new Insets(46, 42, 46, 52), hue);

    public static Sprite Well(Hue hue) => Get("well", new Insets(50), hue);

    /// <summary>A dark slot with round ends and a rim: the track of a bar, the ground of a counter.</summary>
    public static Sprite Pill(Hue rim) => Get("pill", new Insets(42, 0), rim);

    public static Sprite BarFill(Hue hue) => Get("bar-fill", new Insets(30, 0), hue);

    public static Sprite Tab(Hue hue) => Get("tab", new Insets(50, 48, 50, 4), hue);

    private static Sprite Get(string name, Insets border, Hue hue, Hue? second = null) => Made.GetOrAdd(
        (name, hue, second),
        _ => Sprite.FromSvg(
            $"widgets/{name}",
            () => Swap(Swap(Pictures.Markup($"widgets/{name}"), StandIn, hue), SecondStandIn, second ?? hue),
            border));

    private static string Swap(string markup, Hue from, Hue to) => from.Tones.Zip(to.Tones).Aggregate(
        markup, (text, tone) => text.Replace($"#{tone.First:X6}", $"#{tone.Second:x6}", StringComparison.Ordinal));
}
