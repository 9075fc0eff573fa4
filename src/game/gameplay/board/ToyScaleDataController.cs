using Orvane.Helpers;

namespace Orvane.Toys;

/// <summary>The scales of a toy on the board and in the bar, as the level's objects ask for them.</summary>
public sealed class ToyScaleDataController : Singleton<ToyScaleDataController>
{
    public required ToyScaleData toyScaleData { get; init; }

    public Vector3 DefaultToyScale => Vector3.One * toyScaleData.DefaultToyScale;

    public Vector3 DefaultToyScaleInSlot => Vector3.One * toyScaleData.DefaultToyScaleInSlot;
}
