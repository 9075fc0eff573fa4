using Orvane.Helpers;

namespace Orvane.Levels;

/// <summary>
/// The starter patterns, one for each opening level, and the repeating patterns cycled through after them. The
/// operators can replace both.
/// </summary>
public sealed class DifficultyPatternData : StoredScriptableObject
{
    /// <summary>The shipped repeating patterns.</summary>
    public required IReadOnlyList<DifficultyPattern> difficultyPatterns { get; init; }

    /// <summary>The shipped starter patterns.</summary>
    public required IReadOnlyList<DifficultyPattern> starterDifficultyPatterns { get; init; }

    public IReadOnlyList<DifficultyPattern> DifficultyPatterns => throw new NotImplementedException();

    public IReadOnlyList<DifficultyPattern> StarterDifficultyPatterns => throw new NotImplementedException();

    public string DifficultyPatternJson => throw new NotImplementedException();

    public string StarterDifficultyPatternJson => throw new NotImplementedException();

    /// <exception cref="System.Text.Json.JsonException">A text is not a pattern list.</exception>
    public void Init(string starterDifficultyPatternJson, string difficultyPatternJson) =>
        throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}
