using Orvane.Levels;
using Orvane.Toys;

namespace Orvane;

/// <summary>Writes from the level table the levels at which each kind of toy appears and unlocks.</summary>
public sealed class ToyLevelController : Behaviour
{
    public required LevelDataLogger levelDataLogger { get; init; }

    public required IReadOnlyList<ToyMetadata> toyList { get; init; }

    /// <summary>A name listed twice in a row opens twice; the last row that unlocks a kind gives its level.</summary>
    public void SetToyLevels()
    {
        foreach (var toy in toyList)
        {
            toy.ResetOpenToyLevelList();
            string name = toy.ToyId;
            foreach (var row in levelDataLogger.LevelDatas)
            {
                foreach (string listed in row.objectList)
                {
                    if (listed == name)
                        toy.AddOpenToyLevel(row.level);
                }

                foreach (string listed in row.unlockObjectList ?? [])
                {
                    if (listed == name)
                        toy.SetToyUnlockLevel(row.level);
                }
            }
        }
    }

    protected override void OnEnable() => levelDataLogger.OnLevelDataChanged += SetToyLevels;

    protected override void OnDisable() => levelDataLogger.OnLevelDataChanged -= SetToyLevels;
}
