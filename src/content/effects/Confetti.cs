using Orvane.Content.Art;
using Orvane.Content.Widgets;
using Orvane.Engine.Particles;
using Orvane.Engine.UI;

namespace Orvane.Content.Effects;

/// <summary>Paper that is thrown up over a popup and flutters down. It runs while the game is paused.</summary>
public static class Confetti
{
    private static readonly ParticleEffect Effect = new()
    {
        Sprite = Pictures.Get("particles/confetti"),
        Burst = 90,
        Rate = 140,
        EmitsFor = 0.4f,
        Lifetime = (2.4f, 3.6f),
        Origin = new Vector3(260, 40, 0),
        Cone = (0, 38),
        Speed = (1500, 4200),
        Gravity = new Vector3(0, -1150, 0),
        Drag = 2.8f,
        Size = (26, 44),
        Spin = (-260, 260),
        Tumble = (0.5f, 1.6f),
        Colors = Array.ConvertAll([0xFF5A5F, 0xFFC93C, 0x5BD65B, 0x3DB4FF, 0xB478FF, 0xFF8AD0], rgb => Color.Rgb(rgb)),
    };

    /// <summary>Adds it to a canvas, on an object of its own that is switched off.</summary>
    public static ParticleSystem AddTo(SceneObject canvas)
    {
        var thrower = canvas.CreateElement("Confetti", Place.Middle(0, 0, y: -260));
        thrower.IsActive = false;
        thrower.Add(new ParticleGraphic());
        return thrower.Add(new ParticleSystem(Effect) { UsesRealTime = true });
    }
}
