using System.Reflection;
using System.Text.RegularExpressions;
using Orvane.Content;
using Orvane.Core;
using Orvane.Engine.Hosting;
using Orvane.Engine.Physics;
using Orvane.Enums;
using Orvane.Tavrin;
using Orvane.Toys;
using Orvane.Workbench.Hosting;
using Orvane.Workbench.Play;

namespace Orvane.Workbench.Monkey;

/// <summary>
/// Looks behind the screen of one run after every turn: at what was logged, at the toys on the board and in the bar,
/// at the player's amounts, and, as each board opens to touch, at what the run holds.
/// </summary>
internal sealed class Inspector(HeadlessGame game, TextWriter journal)
{
    /// <summary>How far beyond the board's walls a toy may lie before it has got out.</summary>
    private const float Slack = 3;

    private const double BrokenAfterSeconds = 5;

    /// <summary>Boards at the start of a run that set up what later ones reuse.</summary>
    private const int WarmUp = 2;

    /// <summary>
    /// Errors that the game logs by design: an edition's events that have no attribution token, and the saves that a
    /// full disk refuses, which the player is told of.
    /// </summary>
    private static readonly Regex Designed = new(
        @"^(Exception: The event \S+ has no token in \w+\.|\w+ could not be saved: No space left on device)$");

    private readonly List<Holdings> _atBoardStarts = [];
    private readonly HashSet<string> _told = [];
    private readonly HashSet<(string Kind, long Since)> _short = [];
    private int _logRead;

    /// <summary>Whether the holdings of the board in play have been taken.</summary>
    private bool _isHeld;

    /// <summary>Faults found behind the screen.</summary>
    public int Faults { get; private set; }

    public int LoggedErrors { get; private set; }

    private World World => game.World;

    private GameData Data => game.Data;

    /// <summary>Whether a board is laid out and in play.</summary>
    public static bool IsBoardInPlay => ToyPool.InstanceExists && ToyPool.Instance.IsBoardComplete;

    public void Look()
    {
        ReadLog();
        Amounts();
        bool isInPlay = IsBoardInPlay;
        if (isInPlay)
            Toys();

        // What comes and goes with a board's start, its cover and the magnet's visit, is gone once the board can be
        // touched.
        _isHeld &= isInPlay;
        if (isInPlay && !_isHeld && IsOpenToTouch())
        {
            _isHeld = true;
            Holdings();
        }
    }

    /// <summary>Whether a press on the board would reach one of its toys, with no popup over it.</summary>
    private bool IsOpenToTouch() => Sight.OpenPopups(World).Count == 0 && Sight.LevelCamera(World) is { } camera
        && Sight.ReachableToys(World, camera).Count > 0;

    private void ReadLog()
    {
        var log = game.Host.Log;
        for (; _logRead < log.Count; _logRead++)
        {
            if (log[_logRead] is { Level: LogLevel.Error, Message: var message } && !Designed.IsMatch(message))
            {
                LoggedErrors++;
                journal.WriteLine($"error logged: {log[_logRead].Message}");
            }
        }
    }

    private void Amounts()
    {
        foreach (var resource in new[] { Data.Gold, Data.Stars, Data.Life, Data.CollectedGoldsInLevel, Data.OpponentStars })
            Negative(resource.Name, resource.Amount);
        foreach (var powerUp in new[] { Data.Hint, Data.FreezeTime, Data.Magnet, Data.ExtraTime })
            Negative(powerUp.Name, powerUp.Count);
        foreach (var chest in new[] { Data.LevelChest, Data.StarChest, Data.PiggyBank })
            Negative(chest.Name, chest.Amount);

        void Negative(string name, int amount)
        {
            if (amount < 0)
                Once($"negative {name}", $"{name} is {amount}");
        }
    }

    /// <summary>
    /// Every kind comes in whole sets, counting those in the bar or on the matcher, and no toy has left the board.
    /// </summary>
    private void Toys()
    {
        int setSize = Data.UserData.GameType == GameType.Zembric ? 2 : MatchObjects.InstanceExists
            ? MatchObjects.Instance.toyCountToMerge : 3;
        var bounds = Data.GameZone.bounds;
        var kinds = new Dictionary<string, int>();
        var hatch = Sight.Matcher(World)?.MergePosition;
        foreach (var toy in Sight.Everything<Toy>(World))
        {
            if (!toy.IsRunning)
                continue;

            // The second of a merged pair goes down through the hatch alone, for both.
            var at = toy.Transform.Position;
            bool isSinking = hatch is { } merge && toy.SceneObject.Get<Body>().IsKinematic
                && toy.SceneObject.Parent is null && MathF.Abs(at.X - merge.X) + MathF.Abs(at.Z - merge.Z) < 0.5f;
            string kind = toy.ToyMetadata.ToyId;
            kinds[kind] = kinds.GetValueOrDefault(kind) + (isSinking ? setSize : 1);
            if (isSinking || toy.SceneObject.Find<ToyPicker>() is { isInSlot: true })
                continue;

            if (at.X < bounds.Min.X - Slack || at.X > bounds.Max.X + Slack || at.Y < -Slack
                || at.Z < bounds.Min.Z - Slack || at.Z > bounds.Max.Z + Slack)
            {
                Once($"outside {toy.SceneObject.Id}", $"a {kind} is outside the board, at {at}");
            }
        }

        // A set goes a toy at a time as the magnet pulls it, so only a kind that stays short is broken.
        long frame = World.Time.Frame;
        _short.RemoveWhere(held => !kinds.TryGetValue(held.Kind, out int count) || count % setSize == 0);
        foreach (var (kind, count) in kinds)
        {
            if (count % setSize == 0)
                continue;

            if (_short.FirstOrDefault(held => held.Kind == kind) is not { Kind: not null } since)
                _short.Add((kind, frame));
            else if (frame - since.Since > BrokenAfterSeconds * HeadlessHost.FramesPerSecond)
                Once($"broken {kind} {since.Since}", $"{count} of {kind} have been live for {BrokenAfterSeconds} s, not sets of {setSize}");
        }
    }

    /// <summary>
    /// What the run holds as a board opens to touch, which must not grow from board to board. The toys are left out,
    /// since boards differ in them: their objects, and the asset of each kind.
    /// </summary>
    private void Holdings()
    {
        var toys = Sight.Everything<Toy>(World);
        var now = new Holdings(
            World.Scenes.AllObjects().Count - toys.Sum(static toy => toy.SceneObject.SelfAndDescendants().Count),
            Subscriptions(),
            World.Assets.Count - toys.Select(static toy => toy.ToyMetadata.ToyId).Distinct().Count());
        _atBoardStarts.Add(now);
        journal.WriteLine($"board {_atBoardStarts.Count}: {now}");
        if (_atBoardStarts.Count <= WarmUp + 2)
            return;

        var baseline = _atBoardStarts[WarmUp];
        var recent = _atBoardStarts[^3..];
        Grows("scene objects", static held => held.Objects, 60);
        Grows("subscriptions", static held => held.Subscriptions, 8);
        Grows("assets", static held => held.Assets, 4);

        // A count that has risen at each of the last boards, well past where it stood after the first.
        void Grows(string what, Func<Holdings, int> count, int allowance)
        {
            bool rising = recent.Zip(recent.Skip(1)).All(pair => count(pair.Second) > count(pair.First));
            if (rising && count(now) > count(baseline) + allowance)
                Once($"grows {what}", $"{what} grow from board to board: {string.Join(", ", _atBoardStarts.Select(count))}");
        }
    }

    /// <summary>The handlers on the events of the data objects, which outlive every scene.</summary>
    private int Subscriptions()
    {
        int handlers = 0;
        foreach (var data in Data.All)
        {
            for (var type = data.GetType(); type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (typeof(Delegate).IsAssignableFrom(field.FieldType) && field.GetValue(data) is Delegate handler)
                        handlers += handler.GetInvocationList().Length;
                }
            }
        }

        return handlers;
    }

    private void Once(string key, string what)
    {
        if (_told.Add(key))
            Fault(what);
    }

    private void Fault(string what)
    {
        Faults++;
        journal.WriteLine($"fault: {what}");
    }
}

internal readonly record struct Holdings(int Objects, int Subscriptions, int Assets);
