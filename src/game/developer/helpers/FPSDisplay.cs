using System.Globalization;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Helpers;

/// <summary>The smoothed frame time and frame rate, in green at the top-left corner, over everything else.</summary>
public sealed class FPSDisplay : Behaviour
{
    private const float Smoothing = 0.1f;

    private Label _label = null!;
    private (float Tenths, float Rate) _shown = (-1, -1);

    /// <summary>Seconds, smoothed over about ten frames.</summary>
    public float deltaTime { get; private set; }

    /// <summary>The label as it is drawn, for a look from outside.</summary>
    public Label Label => _label;

    protected override void OnCreate()
    {
        var canvas = SceneObject.CreateChild("FPSDisplay", new RectTransform());
        canvas.Add(new Canvas { Order = PopupOrder.Alert + 1 });
        _label = canvas.CreateElement("Label", RectTransform.HangingFromTop()).Add(new Label
        {
            IsBold = true,
            Color = new Color(0, 1, 0, 1),
            Alignment = Anchor.TopLeft,
            Wraps = false,
            Overflow = TextOverflow.Spill,
            TakesPointer = false,
        });
    }

    protected override void OnUpdate() => deltaTime += (Time.RealDelta - deltaTime) * Smoothing;

    /// <summary>Sized anew each frame, as the screen is, in whole pixels.</summary>
    protected override void OnLateUpdate()
    {
        int height = World.Screen.Height;
        _label.Rect.SizeDelta = new Vector2(0, height * 2 / 100);
        _label.FontSize = height * 3 / 100;

        // Written only when what it shows changes, so that a steady frame rate costs nothing.
        var shown = (Rounded(deltaTime * 10_000), Rounded(1 / deltaTime));
        if (shown == _shown)
            return;
        _shown = shown;
        _label.Text = string.Format(
            CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
    }

    private static float Rounded(float value) => MathF.Round(value, MidpointRounding.AwayFromZero);
}
