using Orvane.Toys;

namespace Orvane.Core;

/// <summary>The everyday boards: Tavrin's drawn at random, Pellidor's balanced over the colours.</summary>
public sealed partial class ToySpawner
{
    /// <summary>The colour groups, Red to Pink; None is no colour of a board.</summary>
    private static readonly int ColourGroupCount = Enum.GetValues<ToyTypeGroup>().Length - 1;

    /// <summary>Tavrin: so many kinds drawn at random from those that have opened, each as often as any other.</summary>
    private IEnumerator<Wait> SpawnInDelayedGroups(int toyCount, List<ToyMetadata> kinds, Action? allToysSpawned)
    {
        int placed = 0;
        var unused = Enumerable.Range(0, kinds.Count).ToList();
        int groupSize = GetDelayConstant(toyCount, kinds);
        for (int step = 0; step < toyCount; step++)
        {
            while (unused.Count > 0)
            {
                int pick = Random.Range(0, unused.Count);
                var kind = kinds[unused[pick]];
                unused.RemoveAt(pick);
                if (!IsEligible(kind))
                    continue;

                PlaceTriple(kind);
                placed++;
                break;
            }

            if (IsPauseDue(placed, groupSize))
                yield return _spawnGroupDelay;
        }

        StartRoutine(Finish(placed, allToysSpawned));
    }

    /// <summary>
    /// Pellidor: as many kinds of each colour as of any other, none of the last board's if others are there, and what
    /// a colour cannot give made up by the first colours that can.
    /// </summary>
    private IEnumerator<Wait> SpawnInDelayedGroupsPellidor(
        int toyCount, List<ToyMetadata> kinds, Action? allToysSpawned)
    {
        int placed = 0;
        int groupSize = GetDelayConstant(toyCount, kinds);
        int each = toyCount / ColourGroupCount;
        int rest = toyCount % ColourGroupCount;
        int missing = 0;
        int extras = 0;
        List<ToyMetadata> used = [];

        for (int group = 1; group <= ColourGroupCount; group++)
        {
            var candidates = CandidatesOf((ToyTypeGroup)group, kinds);
            int taken = Math.Min(candidates.Count, each);
            if (taken < each)
            {
                rest += each - taken;
                missing += each - taken;
                Log.Info($"<color=red>Increase missingNumberOfObject {missing}</color>");
            }

            for (int j = 0; j < taken; j++)
            {
                PlaceTriple(candidates[j]);
                used.Add(candidates[j]);
                Log.Info($"Toy Group:<color=yellow>{(ToyTypeGroup)group}</color>");
                if (IsPauseDue(++placed, groupSize))
                    yield return _spawnGroupDelay;
            }

            if (extras >= rest)
                continue;

            if (candidates.Count > each)
            {
                PlaceTriple(candidates[each]);
                used.Add(candidates[each]);
                Log.Info($"Toy Group:<color=yellow>{(ToyTypeGroup)group}</color> extra spawned");
                extras++;
                if (IsPauseDue(++placed, groupSize))
                    yield return _spawnGroupDelay;
            }
            else
            {
                Log.Info("<color=red>Can not find available spawned object</color>");
            }
        }

        _lastSelectedToys.Clear();
        _lastSelectedToys.AddRange(used);
        StartRoutine(Finish(placed, allToysSpawned));
    }

    /// <summary>
    /// The opened kinds of a colour in a random order, those of the last board after all others: a colour that has
    /// too few new kinds gives old ones again rather than leave the board short.
    /// </summary>
    private List<ToyMetadata> CandidatesOf(ToyTypeGroup group, List<ToyMetadata> kinds)
    {
        var shuffler = Random.Fork();
        return
        [
            .. kinds.Where(kind => kind.ToyType == group && IsEligible(kind))
                .Select(kind => (kind, isRepeat: _lastSelectedToys.Contains(kind), key: shuffler.Range(0, int.MaxValue)))
                .OrderBy(static candidate => candidate.isRepeat)
                .ThenBy(static candidate => candidate.key)
                .Select(static candidate => candidate.kind),
        ];
    }
}
