namespace Orvane.Content.Toys;

/// <summary>What a toy seems to be made of, which decides how it sounds and bursts in the shredder.</summary>
public enum Stuff
{
    Soft,
    Crunchy,
    Plastic,
    Wood,
    Metal,
    Rubber,
}
