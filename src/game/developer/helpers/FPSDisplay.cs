using System.Globalization;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Helpers;

/// <summary>The smoothed frame time and frame rate, in green at the top-left corner, over everything else.</summary>
public sealed class FPSDisplay : Behaviour
{
    private const float Smoothing = 0.1f;

    private Label _label = null!;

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
        string text = string.Format(
            CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
        if (text != _label.Text)
            _label.Text = text;
    }
}
