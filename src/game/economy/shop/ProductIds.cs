/*
 * Maps an edition of the game to the fifteen product identifiers it sells under. Of picks one of
 * three sets by GameType: Tavrin, Pellidor, and a default for every other value, so an edition is
 * never refused. Each call builds a new record, and records compare by their strings, so two calls
 * for the same edition give equal sets. The arguments go by position and are all strings, so two
 * swapped lines still compile and would put one product under another's identifier. Pellidor's set
 * joins PellidorAppId to a suffix: Gold200 becomes "games.orvane.pellidor.200coins".
 */
using Orvane.Enums;

namespace Orvane.IAP;

/// <summary>The fixed product identifiers of an edition.</summary>
public sealed record ProductIds(
    string NoAds,
    string Bundle,
    string SuperBundle,
    string MegaBundle,
    string GiantBundle,
    string LegendaryBundle,
    string Gold200,
    string Gold500,
    string Gold1000,
    string Gold2500,
    string Gold5000,
    string Gold10000,
    string SpecialOffer,
    string DiamondOffer,
    string PiggyBank)
{
    /// <summary>The application identifier of the slot-bar edition with the mascot.</summary>
    public const string PellidorAppId = "games.orvane.pellidor";

    /// <summary>
    /// Lists the identifiers in the order of the record's parameters, built anew on each read. The
    /// list is kept by hand: a new parameter breaks the build in Of until every set has it, but
    /// nothing reports one left out here.
    /// </summary>
    public IReadOnlyList<string> All =>
    [
        NoAds, Bundle, SuperBundle, MegaBundle, GiantBundle, LegendaryBundle, Gold200, Gold500, Gold1000, Gold2500,
        Gold5000, Gold10000, SpecialOffer, DiamondOffer, PiggyBank,
    ];

    /// <summary>An edition that the game does not know takes the first edition's identifiers.</summary>
    public static ProductIds Of(GameType edition) => edition switch
    {
        GameType.Tavrin => new(
            "vorlance_no_ads",
            "vorlance_bundle",
            "vorlance_super_match_bundle",
            "vorlance_mega_bundle",
            "vorlance_giant_bundle",
            "vorlance_legendary_bundle",
            "200gold_orvane",
            "500gold_orvane",
            "1000gold_orvane",
            "2500gold_orvane",
            "5000gold_orvane",
            "10000gold_orvane",
            "vorlance_special_offer",
            "vorlance_special_diamond_offer",
            "vorlance_piggy_bank"),
        GameType.Pellidor => new(
            PellidorAppId + ".noads",
            PellidorAppId + ".bundle",
            PellidorAppId + ".superbundle",
            PellidorAppId + ".megabundle",
            PellidorAppId + ".giantbundle",
            PellidorAppId + ".legendarybundle",
            PellidorAppId + ".200coins",
            PellidorAppId + ".500coins",
            PellidorAppId + ".1000coins",
            PellidorAppId + ".2500coins",
            PellidorAppId + ".5000coins",
            PellidorAppId + ".10000coins",
            PellidorAppId + ".specialoffer",
            PellidorAppId + ".diamondoffer",
            PellidorAppId + ".piggybank"),
        _ => new(
            "no_ads",
            "haskelune_bundle",
            "haskelune_super_match_bundle",
            "haskelune_mega_bundle",
            "haskelune_giant_bundle",
            "haskelune_legendary_bundle",
            "200gold_puzzle",
            "500gold_puzzle",
            "1000gold_puzzle",
            "2500gold_puzzle",
            "5000gold_puzzle",
            "10000gold_puzzle",
            "haskelune_special_offer",
            "haskelune_special_diamond_offer",
            "match_piggy_bank"),
    };
}
