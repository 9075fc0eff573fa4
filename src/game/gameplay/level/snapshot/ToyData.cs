namespace Orvane.DynamicData;

/// <summary>One toy of an interrupted level: its kind and where it lay.</summary>
public sealed record ToyData(string toyId, float toyPositionX, float toyPositionY, float toyPositionZ)
{
    public Vector3 Position => new(toyPositionX, toyPositionY, toyPositionZ);
}
