using Orvane.Engine.UI;
using Orvane.LeaderBoard;

namespace Orvane;

/// <summary>Names the player's country over its board, once the location lookup has found it.</summary>
public sealed class CountryTitleController : Behaviour
{
    public required LeaderboardStoredDatas leaderboardStoredDatas { get; init; }

    public required Label title { get; init; }

    /// <summary>Until a country is known the title keeps the text it was built with.</summary>
    public void SetTitle()
    {
        if (!string.IsNullOrEmpty(leaderboardStoredDatas.country))
            title.Text = leaderboardStoredDatas.country;
    }

    /// <summary>Also as it comes back: a tab that was hidden heard no change meanwhile.</summary>
    protected override void OnEnable()
    {
        leaderboardStoredDatas.OnCountryChanged += SetTitle;
        SetTitle();
    }

    protected override void OnDisable() => leaderboardStoredDatas.OnCountryChanged -= SetTitle;
}
