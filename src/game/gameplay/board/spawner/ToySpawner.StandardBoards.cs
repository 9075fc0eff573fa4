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
    /// Pellidor: as many kinds of each colour as of any other, none of the last board's, and what a colour cannot give
    /// made up by the first colours that can. Only a board that would come out short without the last board's kinds
    /// takes them back, after all others of their colour.
    /// </summary>
    private IEnumerator<Wait> SpawnInDelayedGroupsPellidor(
        int toyCount, List<ToyMetadata> kinds, Action? allToysSpawned)
    {
        int placed = 0;
        int groupSize = GetDelayConstant(toyCount, kinds);
        var board = ColourBalanced(toyCount, kinds, withRepeats: false);
        if (_lastSelectedToys.Count > 0 && board.Count(static step => step.Kind is not null)
            < Math.Min(toyCount, kinds.Count(IsEligible)))
        {
            board = ColourBalanced(toyCount, kinds, withRepeats: true);
        }

        List<ToyMetadata> used = [];
        foreach (var (kind, note) in board)
        {
            Log.Info(note);
            if (kind is null)
                continue;

            PlaceTriple(kind);
            used.Add(kind);
            if (IsPauseDue(++placed, groupSize))
                yield return _spawnGroupDelay;
        }

        _lastSelectedToys.Clear();
        _lastSelectedToys.AddRange(used);
        StartRoutine(Finish(placed, allToysSpawned));
    }

    /// <summary>The kinds of a colour-balanced board in the order in which they are placed, each with its log line.</summary>
    private List<(ToyMetadata? Kind, string Note)> ColourBalanced(
        int toyCount, List<ToyMetadata> kinds, bool withRepeats)
    {
        int each = toyCount / ColourGroupCount;
        int rest = toyCount % ColourGroupCount;
        int missing = 0;
        int extras = 0;
        List<(ToyMetadata?, string)> board = [];

        for (int group = 1; group <= ColourGroupCount; group++)
        {
            var candidates = CandidatesOf((ToyTypeGroup)group, kinds, withRepeats);
            int taken = Math.Min(candidates.Count, each);
            if (taken < each)
            {
                rest += each - taken;
                missing += each - taken;
                board.Add((null, $"<color=red>Increase missingNumberOfObject {missing}</color>"));
            }

            for (int j = 0; j < taken; j++)
                board.Add((candidates[j], $"Toy Group:<color=yellow>{(ToyTypeGroup)group}</color>"));

            if (extras >= rest)
                continue;

            if (candidates.Count > each)
            {
                board.Add((candidates[each], $"Toy Group:<color=yellow>{(ToyTypeGroup)group}</color> extra spawned"));
                extras++;
            }
            else
            {
                board.Add((null, "<color=red>Can not find available spawned object</color>"));
            }
        }

        return board;
    }

    /// <summary>The opened kinds of a colour in a random order; those of the last board, if at all, after all others.</summary>
    private List<ToyMetadata> CandidatesOf(ToyTypeGroup group, List<ToyMetadata> kinds, bool withRepeats)
    {
        var shuffler = Random.Fork();
        return
        [
            .. kinds.Where(kind => kind.ToyType == group && IsEligible(kind))
                .Select(kind => (kind, isRepeat: _lastSelectedToys.Contains(kind), key: shuffler.Range(0, int.MaxValue)))
                .Where(candidate => withRepeats || !candidate.isRepeat)
                .OrderBy(static candidate => candidate.isRepeat)
                .ThenBy(static candidate => candidate.key)
                .Select(static candidate => candidate.kind),
        ];
    }
}
