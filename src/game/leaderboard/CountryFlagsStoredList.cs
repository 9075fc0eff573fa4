using Orvane.Engine.Graphics;

namespace Orvane.LeaderBoard;

/// <summary>The flag pictures, each named "flag-" and a lower-case country code.</summary>
public sealed class CountryFlagsStoredList : DataObject
{
    private const string Prefix = "flag-";
    private const string Fallback = Prefix + "us";

    public required IReadOnlyList<Sprite> CountryFlags { get; init; }

    /// <summary>The codes that have a flag, in the list's order.</summary>
    public IEnumerable<string> CountryCodes => CountryFlags.Select(static flag => flag.Name[Prefix.Length..]);

    /// <summary>A code without a picture, or none, shows the flag of the United States.</summary>
    public Sprite GetFlagByCountryCode(string? code) =>
        CountryFlags.FirstOrDefault(flag => flag.Name == Prefix + code) ?? CountryFlags.First(static flag => flag.Name == Fallback);

    protected override void OnValidate()
    {
        if (!CountryFlags.Any(static flag => flag.Name == Fallback))
            throw new InvalidOperationException($"{Name} needs the picture {Fallback}.");
    }
}
