namespace Orvane.Workbench.Bench;

/// <param name="BigBoardLevel">The level that has the big board.</param>
/// <param name="Toys">On the big board.</param>
/// <param name="Levels">To win in the window, from the first run on.</param>
internal sealed record BenchPlan(int BigBoardLevel, int Toys, int Levels);
