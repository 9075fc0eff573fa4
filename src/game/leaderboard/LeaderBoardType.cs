namespace Orvane.Enums;

/// <summary>Which board a view shows: the first two rank players, the last two teams.</summary>
public enum LeaderBoardType
{
    World = 0,
    Country = 1,
    TeamWorld = 2,
    TeamCountry = 3,
}
