namespace Orvane.Engine.UI;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);
