namespace Orvane;

/// <summary>Writes the game's name, without the part after its first dash, into the text on its object.</summary>
public sealed class AppNameSetterForText : Behaviour
{
    public static string ShortName(string productName) => throw new NotImplementedException();
}
