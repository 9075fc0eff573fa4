namespace Orvane.Engine.UI;

/// <summary>Lines children up from the top down.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
