namespace Orvane.Toys;

/// <summary>
/// How large toys are, on the board and in the bar. The base scales can be tuned remotely; the multiplier follows the
/// shape of the screen. Held for the run only.
/// </summary>
public sealed class ToyScaleData : DataObject
{
    private float _defaultToyScale = 1.1f;
    private float _defaultToyScaleInSlot = 0.7f;

    /// <summary>The base scale on the board, before the screen's multiplier.</summary>
    public float defaultToyScale { get => _defaultToyScale; init => _defaultToyScale = value; }

    /// <summary>The base scale in the bar, before the screen's multiplier.</summary>
    public float defaultToyScaleInSlot { get => _defaultToyScaleInSlot; init => _defaultToyScaleInSlot = value; }

    /// <summary>Reads with the multiplier; writes the base scale alone.</summary>
    public float DefaultToyScale
    {
        get => _defaultToyScale * ScreenScaleMultiplier;
        set => _defaultToyScale = value;
    }

    /// <summary>Reads with the multiplier; writes the base scale alone.</summary>
    public float DefaultToyScaleInSlot
    {
        get => _defaultToyScaleInSlot * ScreenScaleMultiplier;
        set => _defaultToyScaleInSlot = value;
    }

    public float ScreenScaleMultiplier { get; set; } = 1;
}
