namespace Orvane.Toys;

/// <summary>A quality that a kind of toy may be tagged with. No rule reads one yet.</summary>
public sealed class ToyAttribute : DataObject;
