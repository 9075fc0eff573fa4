/*
 * Starts the whole game headless in either edition, accepts the policies and restarts with them
 * accepted, then loads gameplay. It waits until the toy pool exists and holds toys, and three
 * seconds more, before it looks for the slot bar's MatchObjects.
 */
using Orvane.Core;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tavrin;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Gameplay;

/// <summary>The slot bar in a real level of the whole game, played with the pointer.</summary>
public sealed class LevelBarTests
{
    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void Probe(GameType edition)
    {
        using var game = new HeadlessGame(new() { Edition = edition }).Start();
        game.Data.Policies.IsAccepted = true;
        game.Restart();
        game.Host.RunFrames(3);
        SceneLoader.Instance.LoadGameplay();
        game.Host.RunUntil(() => ToyPool.InstanceExists && ToyPool.Instance.ToyCount > 0, 20);
        game.Host.RunSeconds(3);
        Assert.True(MatchObjects.InstanceExists);
        Assert.Fail(string.Join(",", game.World.Scenes.Loaded.Select(s => s.Path)) + " " + ToyPool.Instance.ToyCount);
    }
}
