using Orvane.Engine.Graphics;

namespace Orvane.Engine.UI;

/// <summary>What the tags in force say about a character.</summary>
/// <param name="Color">None where the label's own colour holds.</param>
/// <param name="Sprite">The picture that stands in the character's place.</param>
internal sealed record TextStyle(bool IsBold, Color? Color = null, string? Link = null, Sprite? Sprite = null);
