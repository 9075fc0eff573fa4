using Orvane.Toys;

namespace Orvane.Content.Toys;

/// <summary>The kinds of one run, in the lists that the spawner takes, with the levels at which they open.</summary>
public sealed class ToyCatalogue
{
    /// <summary>Of each colour so many are there from level 1, so that two boards in a row can differ.</summary>
    private const int StartersPerColour = 4;

    private const int KindsPerUnlock = 4;
    private const int FirstUnlockLevel = 3;

    private static readonly string[] PicnicTutorial = ["burger", "strawberry", "doughnut"];
    private static readonly string[] WorkshopTutorial = ["fire-engine", "duck", "frog"];

    public ToyCatalogue()
    {
        // Taking the colours in turn makes the kinds that open together, and those of a first board, look unalike.
        var inTurn = ToyDesigns.ByColour
            .SelectMany(colour => colour.Designs.Select((design, rank) => (design, colour.Group, rank)))
            .OrderBy(entry => entry.rank)
            .ToLookup(entry => entry.rank < StartersPerColour);

        ToyList = [.. inTurn[true].Select(entry => ToyKind.Of(entry.design, entry.Group, level: 1))];
        FastFoodObjects =
        [
            .. inTurn[false].Select((entry, i) => ToyKind.Of(entry.design, entry.Group, LevelOf(i / KindsPerUnlock))),
        ];
        SquidGameToys = [.. ToyDesigns.CutBiscuits.Select(design => ToyKind.Of(design, ToyTypeGroup.None, level: 1))];
        ExtraGoldToy = ToyKind.Of(ToyDesigns.Gold, ToyTypeGroup.None, level: 1);
    }

    /// <summary>The kinds that are there from level 1.</summary>
    public IReadOnlyList<ToyMetadata> ToyList { get; }

    /// <summary>
    /// The kinds that open later, in the order in which they do. The unlock bar reads only this list.
    /// </summary>
    public IReadOnlyList<ToyMetadata> FastFoodObjects { get; }

    public IReadOnlyList<ToyMetadata> OrvaneFastFoodObjects => FastFoodObjects;

    public IReadOnlyList<ToyMetadata> SquidGameToys { get; }

    public ToyMetadata ExtraGoldToy { get; }

    public IReadOnlyList<ToyMetadata> FastFoodTutorialObjects => Starters(PicnicTutorial);

    public IReadOnlyList<ToyMetadata> OrvaneTutorialObjects => Starters(WorkshopTutorial);

    public IEnumerable<ToyMetadata> All => [.. ToyList, .. FastFoodObjects, .. SquidGameToys, ExtraGoldToy];

    /// <summary>Unlocks come four and five levels apart, by turns.</summary>
    private static int LevelOf(int unlock) => FirstUnlockLevel + unlock * 9 / 2;

    private ToyMetadata[] Starters(string[] ids) =>
        Array.ConvertAll(ids, id => ToyList.Single(kind => kind.ToyId == id));
}
