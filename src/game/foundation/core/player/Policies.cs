/*
 * Keeps one stored flag for acceptance and picks the policy links by the edition in userData. The
 * flag is loaded in OnEnable, while the links are worked out on each read and are not stored.
 */
using Orvane.Analytics;
using Orvane.Enums;
using Orvane.Helpers;

namespace Orvane;

/// <summary>The edition's privacy policy and terms, and whether the player has accepted them.</summary>
public sealed class Policies : StoredScriptableObject
{
    private bool _isAccepted;

    public required UserData userData { get; init; }

    public required string tavrinPrivacyLink { get; init; }

    public required string tavrinTermsLink { get; init; }

    public required string pellidorPrivacyLink { get; init; }

    public required string pellidorTermsLink { get; init; }

    public bool IsAccepted { get => _isAccepted; set => Store(ref _isAccepted, value); }

    /// <summary>
    /// Null for Zembric, so callers must handle an edition without a link.
    /// </summary>
    public string? PrivacyLink => userData.GameType.Choose(zembric: null, tavrinPrivacyLink, pellidorPrivacyLink);

    public string? TermsLink => userData.GameType.Choose(zembric: null, tavrinTermsLink, pellidorTermsLink);

    /// <summary>
    /// Loading sets the field directly, bypassing the property and its Store call.
    /// </summary>
    protected override void OnEnable() =>
        Open(reader => _isAccepted = reader.ReadBool(), writer => writer.Write(_isAccepted));
}
