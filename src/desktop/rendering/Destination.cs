using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>The framebuffer that a frame goes to.</summary>
/// <param name="Area">The play area in it, from the upper left.</param>
internal readonly record struct Destination(uint Framebuffer, SKSizeI Size, SKRectI Area);
