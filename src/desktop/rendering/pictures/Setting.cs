using Orvane.Engine.Graphics;

namespace Orvane.Desktop.Rendering;

/// <summary>What every pixel of a camera's picture depends on. When it changes, nothing can be kept.</summary>
internal readonly record struct Setting(Lens Lens, KeyLight Light, Lighting Lighting, Color Background);
