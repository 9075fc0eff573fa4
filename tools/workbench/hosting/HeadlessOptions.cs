using Orvane.Enums;
using Orvane.Services;

namespace Orvane.Workbench.Hosting;

public sealed record HeadlessOptions
{
    public GameType Edition { get; init; } = GameType.Pellidor;

    /// <summary>Null makes a temporary one, which goes when the game is disposed of.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public Screen? Screen { get; init; }

    /// <summary>Puts other services in place of some stand-ins, at every start.</summary>
    public Func<ServiceSet, ServiceSet> Replace { get; init; } = static services => services;
}
