using System.Globalization;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.PlayerData;

namespace Orvane.LeaderBoard;

/// <summary>One place on a board: who holds it, their country, their score and the place itself.</summary>
public sealed class LeaderboardCard : Behaviour
{
    /// <summary>What a place that nobody holds shows for its name.</summary>
    public const string OpenPlace = "Open";

    /// <summary>What a place shows for a score it has none for.</summary>
    public const string NoScore = "-";

    /// <summary>The last place that carries a crown or a number of its own from the top ten.</summary>
    private const int LastTopPlace = 10;

    public required Image AvatarImage { get; init; }

    public required Image CountryFlag { get; init; }

    public required Label AvatarNameText { get; init; }

    public required Label ScoreValueText { get; init; }

    public required Label CrownValueText { get; init; }

    /// <summary>The crown of the first three places; without a picture it is not shown.</summary>
    public required Image CrownImage { get; init; }

    public void Init(LeaderboardCardData leaderboardCardData)
    {
        SetAvatar(leaderboardCardData.avatarImage);
        SetFlag(leaderboardCardData.countryFlag);
        SetName(leaderboardCardData.avatarName);
        ScoreValueText.Text = Number(leaderboardCardData.level);
        CrownValueText.Text = Number(leaderboardCardData.rank);
    }

    /// <summary>Shows the place as nobody's: its number alone, with no avatar, flag or score.</summary>
    public void SetOpen(int place)
    {
        AvatarImage.Enabled = false;
        CountryFlag.Enabled = false;
        SetName(OpenPlace);
        ScoreValueText.Text = NoScore;
        CrownValueText.Text = Number(place);
    }

    /// <param name="rank">Shown unless the card already shows a place in the top ten.</param>
    public void SetPlayerCardData(PlayerProfile playerProfile, int level, Sprite countryFlag, int rank)
    {
        SetAvatar(playerProfile.UserAvatar.sprite);
        SetFlag(countryFlag);
        SetName(playerProfile.UserName);
        SetRankUnlessTopPlace(rank);
        ScoreValueText.Text = Number(level);
    }

    /// <summary>The avatar stays as the card was made.</summary>
    public void SetTeamCardData(Team team, int teamRank, Sprite countryFlag)
    {
        SetFlag(countryFlag);
        SetName(team.name ?? "");
        SetRankUnlessTopPlace(teamRank);
        ScoreValueText.Text = Number(team.teamScore);
    }

    public void SetCrownValueText(string text) => CrownValueText.Text = text;

    public string GetCrownTextValue() => CrownValueText.Text;

    public void SetPlayerCardRankTextSize(float size) => CrownValueText.FontSize = size;

    public float GetPlayerCardRankTextSize() => CrownValueText.FontSize;

    public Sprite? GetCrownImageSource() => CrownImage.Sprite;

    public void SetCrownImageSprite(Sprite? picture)
    {
        CrownImage.Sprite = picture;
        CrownImage.Enabled = picture is not null;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Names come from other players: they are shown as they stand, on one line, and cut to fit.</summary>
    private void SetName(string name)
    {
        AvatarNameText.IsRichText = false;
        AvatarNameText.Wraps = false;
        AvatarNameText.Overflow = TextOverflow.Ellipsis;
        AvatarNameText.Text = name;
    }

    private void SetAvatar(Sprite avatar)
    {
        AvatarImage.Sprite = avatar;
        AvatarImage.Enabled = true;
    }

    private void SetFlag(Sprite flag)
    {
        CountryFlag.Sprite = flag;
        CountryFlag.Enabled = true;
    }

    private void SetRankUnlessTopPlace(int rank)
    {
        bool isTopPlace = int.TryParse(CrownValueText.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int shown)
            && shown is >= 1 and <= LastTopPlace;
        if (!isTopPlace)
            CrownValueText.Text = Number(rank);
    }
}
