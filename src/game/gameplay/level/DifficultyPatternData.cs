using Orvane.Data;
using Orvane.Helpers;

namespace Orvane.Levels;

/// <summary>
/// The starter patterns, one for each opening level, and the repeating patterns cycled through after them. The
/// operators can replace both.
/// </summary>
public sealed class DifficultyPatternData : StoredScriptableObject
{
    private const string ListName = "difficultyPattern";

    private IReadOnlyList<DifficultyPattern>? _repeating;
    private IReadOnlyList<DifficultyPattern>? _starter;
    private string _difficultyPatternJson = "";
    private string _starterDifficultyPatternJson = "";

    /// <summary>The shipped repeating patterns.</summary>
    public required IReadOnlyList<DifficultyPattern> difficultyPatterns { get; init; }

    /// <summary>The shipped starter patterns.</summary>
    public required IReadOnlyList<DifficultyPattern> starterDifficultyPatterns { get; init; }

    public IReadOnlyList<DifficultyPattern> DifficultyPatterns => _repeating ?? difficultyPatterns;

    public IReadOnlyList<DifficultyPattern> StarterDifficultyPatterns => _starter ?? starterDifficultyPatterns;

    public string DifficultyPatternJson => _difficultyPatternJson;

    public string StarterDifficultyPatternJson => _starterDifficultyPatternJson;

    /// <summary>
    /// Takes both lists or neither. Without repeating patterns every later level would have an empty board, which
    /// can never be won, so such a pair is refused.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">A text is not a pattern list.</exception>
    public void Init(string starterDifficultyPatternJson, string difficultyPatternJson)
    {
        var starter = LevelTables.Decode<DifficultyPattern>(starterDifficultyPatternJson, ListName);
        var repeating = LevelTables.Decode<DifficultyPattern>(difficultyPatternJson, ListName);
        if (repeating.Count == 0)
        {
            Log.Error("The difficulty patterns have no repeating pattern; the ones in use stay.");
            return;
        }

        (_starter, _repeating) = (starter, repeating);
        (_starterDifficultyPatternJson, _difficultyPatternJson) = (starterDifficultyPatternJson, difficultyPatternJson);
        Save();
    }

    protected override void OnEnable() => Open(Read, Write);

    private void Read(RecordReader reader)
    {
        try
        {
            string repeating = reader.ReadString();
            string starter = reader.ReadString();
            if (repeating.Length > 0 && starter.Length > 0)
            {
                (_starter, _repeating) = (
                    LevelTables.Decode<DifficultyPattern>(starter, ListName),
                    LevelTables.Decode<DifficultyPattern>(repeating, ListName));
            }

            (_starterDifficultyPatternJson, _difficultyPatternJson) = (starter, repeating);
        }
        catch (Exception error)
        {
            Log.Error($"The stored difficulty patterns could not be read: {error}");
            throw;
        }
    }

    private void Write(RecordWriter writer) =>
        writer.Write(_difficultyPatternJson).Write(_starterDifficultyPatternJson);
}
