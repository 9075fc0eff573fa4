using Orvane.Helpers;

namespace Orvane.UI.SpinWheel;

/// <summary>The wheel's slices, in the order in which they go round it. It keeps no file.</summary>
public sealed class WheelDatas : StoredScriptableObject
{
    public required IReadOnlyList<WheelData> spinWheelDatas { get; set; }

    public IReadOnlyList<WheelData> SpinWheelDatas
    {
        get => spinWheelDatas;
        set => spinWheelDatas = value;
    }
}
