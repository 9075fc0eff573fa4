using Orvane.Helpers;

namespace Orvane.Analytics;

/// <summary>Whether the player has gone to the review once, after which the game never asks again.</summary>
public sealed class RateUs : StoredScriptableObject
{
    private bool _isAlreadyRateUs;

    public bool IsAlreadyRateUs { get => _isAlreadyRateUs; set => Store(ref _isAlreadyRateUs, value); }

    protected override void OnEnable() =>
        Open(reader => _isAlreadyRateUs = reader.ReadBool(), writer => writer.Write(_isAlreadyRateUs));
}
