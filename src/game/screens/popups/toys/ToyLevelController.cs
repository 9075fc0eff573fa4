using Orvane.Levels;
using Orvane.Toys;

namespace Orvane;

/// <summary>Writes from the level table the levels at which each kind of toy appears and unlocks.</summary>
public sealed class ToyLevelController : Behaviour
{
    public required LevelDataLogger levelDataLogger { get; init; }

    public required IReadOnlyList<ToyMetadata> toyList { get; init; }

    public void SetToyLevels() => throw new NotImplementedException();
}
