using Orvane.Engine.UI;

namespace Orvane.UI.SpinWheel;

/// <summary>What one slice shows: its picture, its label and its amount.</summary>
public sealed class PiecePrefabController : Behaviour
{
    public required Image icon { get; init; }

    public required Label label { get; init; }

    public required Label amount { get; init; }
}
