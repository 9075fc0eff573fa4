/*
 * Builds the tray mesh that SlotBar.AddTo shows, one look per edition. The constructor only
 * captures four colours; the first read of Mesh runs the modelling, and later reads share the
 * result. A rim is joined to a row of wells spaced by SlotBar's own count and pitch, so the
 * recesses stay under the slots.
 */
using Orvane.Content.Modelling;
using Orvane.Engine.Graphics;
using static Orvane.Content.Modelling.Kit;

namespace Orvane.Content.Props;

/// <summary>The slot bar's tray in the colours of an edition.</summary>
public sealed class SlotBarLook
{
    private const double Top = 0.18;
    private const double Depth = 1.22;
    private const double WellSize = 1.1;

    private readonly Lazy<Mesh> _mesh;

    private SlotBarLook(int rim, int top, int wall, int floor) =>
        _mesh = PropMeshes.Once(() => Rim(rim) + Well(top, wall, floor).Row(SlotBar.SlotCount, x: SlotBar.Pitch));

    public static SlotBarLook Pellidor { get; } = new(rim: 0xFFE4B4, top: 0xFFF0D2, wall: 0x176A72, floor: 0x3AA8A8);

    public static SlotBarLook Tavrin { get; } = new(rim: 0xF2AE3C, top: 0x37327E, wall: 0x232058, floor: 0x6F80C4);

    internal Mesh Mesh => _mesh.Value;

    private static Shape Rim(int rgb) => Moulding(
        Rectangle(SlotBar.SlotCount * SlotBar.Pitch, Depth, 0.22),
        Angular(0.07, (0.14, -0.05), (0.14, Top + 0.08), (0, Top + 0.08), (-0.02, Top - 0.02))).Paint(Coat.Shiny(rgb));

    /// <summary>A recess, with a flat top that is squared off to meet its neighbours'.</summary>
    private static Shape Well(int top, int wall, int floor)
    {
        const double Floor = SlotBar.FloorHeight;
        const double Half = SlotBar.Pitch / 2;
        var outline = Rectangle(WellSize, WellSize, 0.2);
        // The top reaches 0.55 + 0.5 = 1.05 from the well's middle, then is clamped to 0.615
        // across and 0.61 in depth, so neighbours 1.23 apart meet edge to edge.
        var surround = Moulding(outline, Angular(0, (0.5, Top), (0.03, Top)))
            .Warped(point => (Math.Clamp(point.X, -Half, Half), point.Y, Math.Clamp(point.Z, -Depth / 2, Depth / 2)));
        var lip = Moulding(outline, Angular(0.04, (0.04, Top), (-0.01, Top), (-0.02, Top - 0.06)));
        var sides = Moulding(outline, Angular(0.1, (-0.015, Top - 0.04), (-0.05, Floor), (-0.19, Floor)));
        // The sheet closes the gap left inside the sides, overlapping them slightly; lying 0.001
        // lower keeps the two surfaces from flickering.
        return (surround + lip).Paint(Coat.Matte(top)) + (sides + Sheet(0.8, 0.8).At(0, Floor - 0.001))
            .Paint(Coat.Matte(floor)).Shade(wall, point => (point.Y - Floor) * 14);
    }
}
