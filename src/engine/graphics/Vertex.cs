using System.Runtime.InteropServices;

namespace Orvane.Engine.Graphics;

/// <summary>A corner of a mesh. It carries its own paint, so that a model of many colours is drawn in one go.</summary>
/// <param name="Gloss">From 0 (chalk) to 1 (lacquer).</param>
/// <param name="Metal">From 0 (plastic) to 1 (bare metal).</param>
/// <param name="Uv">The place on the material's texture, from its lower-left corner.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, float Gloss = 0.6f, float Metal = 0, Vector2 Uv = default);
