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
        int groupSize = GetDelayConstant(toyCount, kinds);
        var shuffler = Random.Fork();
        var candidates = kinds.Where(IsEligible).OrderBy(_ => shuffler.Range(0, int.MaxValue)).ToList();

        int kindCount = Random.Range(2, 4);
        int triplesEach = toyCount / kindCount;
        if (candidates.Count < kindCount || triplesEach == 0)
        {
            // Fewer kinds than it is drawn for, or too few toys for one triple of each, would be no board of its kind.
            Log.Info($"{candidates.Count} kinds open for {kindCount} kinds of {toyCount}: the standard board instead");
            return SpawnInDelayedGroupsPellidor(toyCount, kinds, allToysSpawned);
        }

        return SpawnKinds(candidates[..kindCount], triplesEach, groupSize, allToysSpawned);
    }

    /// <summary>So many triples of each of the chosen kinds, one kind after the other.</summary>
    private IEnumerator<Wait> SpawnKinds(
        List<ToyMetadata> chosen, int triplesEach, int groupSize, Action? allToysSpawned)
    {
        int placed = 0;
        for (int i = 0; i < chosen.Count; i++)
        {
            for (int triple = 0; triple < triplesEach; triple++)
            {
                PlaceTriple(chosen[i]);
                Log.Info($"Toy Group:<color=yellow>{chosen[i].ToyType}</color>");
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

        // An empty board could never be won; the standard board is the next best thing.
        if (placed == 0)
        {
            Log.Info("No colour from 0 to 11 has a kind open: the standard board instead");
            StartRoutine(SpawnInDelayedGroupsPellidor(toyCount, kinds, allToysSpawned));
        }
        else
        {
            StartRoutine(Finish(placed, allToysSpawned));
        }
    }
}
