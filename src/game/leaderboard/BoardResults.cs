namespace Orvane.LeaderBoard;

/// <summary>What the last load of one board found. Each board keeps its own, so no reply lands on the other.</summary>
public sealed class BoardResults
{
    public List<User>? FirstTenUsers { get; set; }

    public List<User>? UpperTreeUsers { get; set; }

    public List<User>? LowerTreeUsers { get; set; }

    public List<Team>? FirstTenTeams { get; set; }

    public List<Team>? UpperTreeTeams { get; set; }

    public List<Team>? LowerTreeTeams { get; set; }
}
