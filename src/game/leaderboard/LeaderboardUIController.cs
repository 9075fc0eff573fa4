using System.Globalization;
using Orvane.Analytics;
using Orvane.Engine.Graphics;
using Orvane.Enums;
using Orvane.PlayerData;

namespace Orvane.LeaderBoard;

/// <summary>
/// One board: the top ten, and the neighbours above and below the player or the team, whose own card stands
/// among them. The cards share one parent, which lays them out in a column. A card that a load has no data for is
/// switched off, and the next load can bring it back.
/// </summary>
public sealed class LeaderboardUIController : Behaviour
{
    private LeaderboardCard? _replacedTopCard;
    private float _ownRankTextSize;
    private int _ownRank;

    public required IReadOnlyList<LeaderboardCard> topTenLeaderboardCards { get; init; }

    /// <summary>Those for the places above the player's, then those below.</summary>
    public required IReadOnlyList<LeaderboardCard> neighbourLeaderboardCards { get; init; }

    public required LeaderboardCard currentLeaderboardCard { get; init; }

    /// <summary>The title over the neighbours.</summary>
    public required SceneObject topTenText { get; init; }

    public required UserData userData { get; init; }

    public required LeaderboardStoredDatas leaderboardStoredDatas { get; init; }

    private SceneObject Own => currentLeaderboardCard.SceneObject;

    /// <summary>
    /// Fills the top cards; the own card takes the place of the one that holds the player or the team, and the places
    /// past the data read as open again.
    /// </summary>
    public void SetTopTenLeaderboardCardData(IReadOnlyList<LeaderboardCardData> leaderboardCardDatas, LeaderBoardType leaderBoardType)
    {
        TakeOwnCardBack();
        string ownId = leaderBoardType switch
        {
            LeaderBoardType.TeamWorld or LeaderBoardType.TeamCountry => leaderboardStoredDatas.teamId,
            LeaderBoardType.World or LeaderBoardType.Country => userData.AnonymousUserID,
            _ => "",
        };

        for (int i = 0; i < topTenLeaderboardCards.Count; i++)
        {
            var card = topTenLeaderboardCards[i];
            if (i >= leaderboardCardDatas.Count)
            {
                card.SetOpen(i + 1);
                continue;
            }

            var data = leaderboardCardDatas[i];
            if (ownId.Length > 0 && data.userId == ownId && _replacedTopCard is null)
            {
                currentLeaderboardCard.SetCrownValueText(Number(data.rank));
                PlaceBefore(Own, card.SceneObject);
                SetUserCardRankTextSize();
                SetUserCardRankText(card);
                ChangeCrownTextImageSource(card);
                card.SceneObject.IsActive = false;
                _replacedTopCard = card;
            }
            else
            {
                card.Init(data);
            }
        }
    }

    /// <summary>Fills as many neighbour cards as there are data, and sets the own card between those above and below.</summary>
    public void SetLeaderboardNeighbourCardData(IReadOnlyList<LeaderboardCardData> neighbourCardDatas)
    {
        topTenText.IsActive = true;
        int above = 0;
        for (int i = 0; i < neighbourLeaderboardCards.Count; i++)
        {
            var card = neighbourLeaderboardCards[i];
            card.SceneObject.IsActive = i < neighbourCardDatas.Count;
            if (i >= neighbourCardDatas.Count)
                continue;

            card.Init(neighbourCardDatas[i]);
            if (neighbourCardDatas[i].rank < _ownRank)
                above = i + 1;
        }

        if (_replacedTopCard is null)
        {
            if (above == 0)
                PlaceAfter(Own, topTenText);
            else
                PlaceAfter(Own, neighbourLeaderboardCards[above - 1].SceneObject);
        }
    }

    public void UpdateUserCard(PlayerProfile playerProfile, int currentLevel, Sprite countryFlag, int rank)
    {
        ShowOwnCard(rank);
        currentLeaderboardCard.SetPlayerCardData(playerProfile, currentLevel, countryFlag, rank);
    }

    public void UpdateTeamCard(Team team, int teamRank, Sprite countryFlag)
    {
        ShowOwnCard(teamRank);
        currentLeaderboardCard.SetTeamCardData(team, teamRank, countryFlag);
    }

    public void RemoveNeighbourList()
    {
        topTenText.IsActive = false;
        foreach (var card in neighbourLeaderboardCards)
            card.SceneObject.IsActive = false;
    }

    public void RemoveTeamCard() => Own.IsActive = false;

    public void SetUserCardRankTextSize() =>
        currentLeaderboardCard.SetPlayerCardRankTextSize(topTenLeaderboardCards[0].GetPlayerCardRankTextSize());

    public void SetUserCardRankText(LeaderboardCard card) =>
        currentLeaderboardCard.SetCrownValueText(card.GetCrownTextValue());

    public void ChangeCrownTextImageSource(LeaderboardCard card) =>
        currentLeaderboardCard.SetCrownImageSprite(card.GetCrownImageSource());

    protected override void OnCreate() => _ownRankTextSize = currentLeaderboardCard.GetPlayerCardRankTextSize();

    /// <summary>The rank is the card's own unless it stands in for a top card, whose number it keeps.</summary>
    private void ShowOwnCard(int rank)
    {
        _ownRank = rank;
        Own.IsActive = true;
        if (_replacedTopCard is null)
            currentLeaderboardCard.SetCrownValueText(Number(rank));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Undoes the last load's placing of the own card in the top ten, so that a reload starts afresh.</summary>
    private void TakeOwnCardBack()
    {
        if (_replacedTopCard is not { } replaced)
            return;

        replaced.SceneObject.IsActive = true;
        _replacedTopCard = null;
        PlaceAfter(Own, topTenText);
        currentLeaderboardCard.SetPlayerCardRankTextSize(_ownRankTextSize);
        currentLeaderboardCard.SetCrownImageSprite(null);
        currentLeaderboardCard.SetCrownValueText(Number(_ownRank));
    }

    private static void PlaceBefore(SceneObject moved, SceneObject mark)
    {
        int from = moved.SiblingIndex;
        int to = mark.SiblingIndex;
        moved.SiblingIndex = from < to ? to - 1 : to;
    }

    private static void PlaceAfter(SceneObject moved, SceneObject mark)
    {
        int from = moved.SiblingIndex;
        int to = mark.SiblingIndex;
        moved.SiblingIndex = from < to ? to : to + 1;
    }
}
