namespace Orvane.Helpers.Attributes;

/// <summary>Tells an inspector to show a value without letting it be edited. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShowOnlyAttribute : Attribute;
