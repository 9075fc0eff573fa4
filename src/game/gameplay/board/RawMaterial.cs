namespace Orvane.Toys;

/// <summary>What a kind of toy may be said to be made of. No rule reads one yet.</summary>
public sealed class RawMaterial : DataObject;
