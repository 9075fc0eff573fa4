namespace Orvane.Engine.UI;

/// <summary>Marks a child that its parent's <see cref="LayoutGroup"/> leaves alone, such as a backdrop.</summary>
public sealed class Unarranged : Behaviour;
