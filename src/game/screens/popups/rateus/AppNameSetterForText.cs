using Orvane.Engine.UI;

namespace Orvane;

/// <summary>Writes the game's name, without the part after its first dash, into the text on its object.</summary>
public sealed class AppNameSetterForText : Behaviour
{
    private Label _text = null!;

    public static string ShortName(string productName) =>
        productName.IndexOf('-', StringComparison.Ordinal) is var dash and >= 0 ? productName[..dash] : productName;

    protected override void OnCreate()
    {
        _text = SceneObject.Get<Label>();
        _text.Text = ShortName(World.Device.ProductName);
    }
}
