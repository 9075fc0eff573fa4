using Orvane.Core;

namespace Orvane.Interaction;

/// <summary>Notes in the log how many kinds are left each time one leaves the board.</summary>
public sealed class GameZoneMinimizer : Behaviour
{
    private ToyPool? _pool;

    protected override void OnStart()
    {
        if (ToyPool.TryGetInstance(out _pool))
            _pool.OnToyRemovedFromPool += LogRemaining;
    }

    protected override void OnDestroy()
    {
        if (_pool.Exists())
            _pool.OnToyRemovedFromPool -= LogRemaining;
    }

    private static void LogRemaining(int kindsLeft) => Log.Info($"Remaining toy count : {kindsLeft}");
}
