namespace Orvane.Toys;

/// <summary>Marks a field that holds the id of a data object. It changes nothing while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ScriptableObjectIdAttribute : Attribute;
