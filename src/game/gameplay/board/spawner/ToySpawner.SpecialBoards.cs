using Orvane.Enums;
using Orvane.Toys;

namespace Orvane.Core;

/// <summary>The boards of Pellidor's special levels.</summary>
public sealed partial class ToySpawner
{
    /// <summary>
    /// Goes by the level's type as the level knows it, and never by the remote values, which may have changed since.
    /// </summary>
    private IEnumerator<Wait> PellidorBoard(int toyCount, List<ToyMetadata> kinds, Action? allToysSpawned)
    {
        switch (levelProgress.LevelType)
        {
            case LevelType.SquidGameConcept:
                return SpawnSquidGameToys(allToysSpawned);
            case LevelType.LimitedToysType:
                Log.Info("Bonus Level Only 2 Toys Type");
                return SpawnOnlyTwoToysLevel(toyCount, kinds, allToysSpawned);
            case LevelType.ExtraGoldConcept:
                Log.Info("Bonus Level Extra Gold");
                return SpawnExtraGoldLevel(toyCount, kinds, allToysSpawned);
            case LevelType.SameColorConcept:
                Log.Info("Bonus Level Same Color Group");
                return SpawnToysOfSimilarColor(toyCount, kinds, allToysSpawned);
            default:
                return SpawnInDelayedGroupsPellidor(toyCount, kinds, allToysSpawned);
        }
    }

    /// <summary>Every biscuit of the list, opened or not, three times.</summary>
    private IEnumerator<Wait> SpawnSquidGameToys(Action? allToysSpawned)
    {
        int placed = 0;
        int groupSize = GetDelayConstant(squidGameToys.Count, squidGameToys);
        foreach (var kind in squidGameToys)
        {
            PlaceTriple(kind);
            if (IsPauseDue(++placed, groupSize))
                yield return _spawnGroupDelay;
        }

        StartRoutine(Finish(placed, allToysSpawned));
    }

    /// <summary>A board of gold pieces only, three for each kind that the level would have had.</summary>
    private IEnumerator<Wait> SpawnExtraGoldLevel(int toyCount, List<ToyMetadata> kinds, Action? allToysSpawned)
    {
        int placed = 0;
        int groupSize = GetDelayConstant(toyCount, kinds);
        for (int i = 0; i < toyCount; i++)
        {
            PlaceTriple(extraGoldToy);
            if (IsPauseDue(++placed, groupSize))
                yield return _spawnGroupDelay;
        }

        StartRoutine(Finish(placed, allToysSpawned));
    }

    /// <summary>Two or three kinds, each in several triples.</summary>
    private IEnumerator<Wait> SpawnOnlyTwoToysLevel(int toyCount, List<ToyMetadata> kinds, Action? allToysSpawned)
    {
        int placed = 0;
        int groupSize = GetDelayConstant(toyCount, kinds);
        var shuffler = Random.Fork();
        var candidates = kinds.Where(IsEligible).OrderBy(_ => shuffler.Range(0, int.MaxValue)).ToList();

        // With fewer kinds open than it asks for, the board takes the few there are, in more triples each.
        int kindCount = Math.Min(Random.Range(2, 4), candidates.Count);
        int triplesEach = kindCount == 0 ? 0 : Math.Max(1, toyCount / kindCount);
        for (int i = 0; i < kindCount; i++)
        {
            for (int triple = 0; triple < triplesEach; triple++)
            {
                PlaceTriple(candidates[i]);
                Log.Info($"Toy Group:<color=yellow>{candidates[i].ToyType}</color>");
                if (IsPauseDue(++placed, groupSize))
                    yield return _spawnGroupDelay;
            }
        }

        StartRoutine(Finish(placed, allToysSpawned));
    }

    /// <summary>
    /// The kinds of one colour, then of the next, from a colour drawn at random, until the board has its count. The
    /// colours are taken by their numbers from 0 to 11 in a cycle.
    /// </summary>
    private IEnumerator<Wait> SpawnToysOfSimilarColor(int toyCount, List<ToyMetadata> kinds, Action? allToysSpawned)
    {
        int placed = 0;
        int groupSize = GetDelayConstant(toyCount, kinds);
        int colour = Random.Range(0, ColourGroupCount);

        // A whole round of colours that gives nothing would give nothing for ever.
        for (int barren = 0; placed < toyCount && barren < ColourGroupCount; colour++)
        {
            var group = kinds.Where(kind => (int)kind.ToyType == colour % ColourGroupCount && IsEligible(kind))
                .ToList();
            Log.Info($"Toys in the group {group.Count}");
            barren = group.Count == 0 ? barren + 1 : 0;
            foreach (var kind in group.Take(toyCount - placed))
            {
                PlaceTriple(kind);
                Log.Info($"Toy Group:<color=yellow>{kind.ToyType}</color>");
                if (IsPauseDue(++placed, groupSize))
                    yield return _spawnGroupDelay;
            }
        }

        // An empty board could never be won; the everyday board is the next best thing.
        if (placed == 0)
            StartRoutine(SpawnInDelayedGroupsPellidor(toyCount, kinds, allToysSpawned));
        else
            StartRoutine(Finish(placed, allToysSpawned));
    }
}
