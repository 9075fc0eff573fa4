namespace Orvane.Helpers.Attributes;

/// <summary>Tells an inspector to show an integer as a choice of layer. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LayerAttribute : Attribute;
