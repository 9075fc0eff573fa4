using Orvane.Engine.Audio;

namespace Orvane.Toys;

/// <summary>One kind of toy.</summary>
public sealed class ToyMetadata : DataObject
{
    public const float MinimumProbability = 0.1f;
    public const float MaximumProbability = 1;

    private readonly List<int> _openToyLevels = [];
    private float _spawnProbability = MinimumProbability;

    /// <summary>The kind's identity in the pool and in the snapshot of an interrupted level.</summary>
    public required string ToyId { get; init; }

    public AssetReference Toy { get; set; } = AssetReference.None;

    /// <summary>The form made of pieces, which falls into the shredder.</summary>
    public AssetReference MergedToy { get; set; } = AssetReference.None;

    public ToyTypeGroup ToyType { get; set; }

    /// <summary>The first level on which the kind may appear in Zembric and Tavrin.</summary>
    public int Level { get; set; } = 1;

    /// <summary>The first level on which the kind may appear in Pellidor.</summary>
    public int UnlockLevel { get; set; } = 1;

    public IReadOnlyList<int> OpenToyLevels => _openToyLevels;

    /// <summary>A key to sort kinds by. No board draws by it.</summary>
    public float SpawnProbability { get => _spawnProbability; init => _spawnProbability = value; }

    /// <summary>The bursts that the shredder chooses from as it tears a piece off.</summary>
    public IReadOnlyList<Template> Effects { get; init; } = [];

    public AudioClip? SoundEffect { get; init; }

    public void ResetOpenToyLevelList() => _openToyLevels.Clear();

    public void AddOpenToyLevel(int level) => _openToyLevels.Add(level);

    public void SetToyUnlockLevel(int unlockLevel)
    {
        UnlockLevel = unlockLevel;
        Log.Info($"Set toy unlock level {Name} level {unlockLevel}");
    }

    protected override void OnValidate()
    {
        Level = Math.Max(Level, 1);
        _spawnProbability = Math.Clamp(_spawnProbability, MinimumProbability, MaximumProbability);
    }
}
