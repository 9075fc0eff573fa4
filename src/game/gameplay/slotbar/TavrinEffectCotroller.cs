namespace Orvane.Tavrin;

/// <summary>Plays the burst where three toys merge.</summary>
public sealed class TavrinEffectCotroller : Behaviour
{
    public required Template matchEffectTemplate { get; init; }

    public void OnToysMerged(Vector3 mergePosition) => throw new NotImplementedException();
}
