using Orvane.Content.Art;
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.LeaderBoard;
using Orvane.UI;
using Orvane.UI.PageScroll;

namespace Orvane.Content.Scenes;

/// <summary>
/// The menu's last page: the boards of players and of teams, each of the world and of the player's country. A board
/// lists the top ten, then the player's own card among the neighbours; places that nobody holds read as open.
/// </summary>
internal static class LeaderboardPage
{
    private const float CardHeight = 118;
    private const float TopPlaces = 10;
    private const int NeighbourCards = 6;
    private const string OpenPlace = LeaderboardCard.OpenPlace;
    private const string NoScore = LeaderboardCard.NoScore;

    private static readonly string[] Crowns = ["crowns/gold", "crowns/silver", "crowns/bronze"];

    /// <summary>The lists, to be told of the pager once that is built, and the player boards, which follow the avatar.</summary>
    public sealed record Boards(IReadOnlyList<ScrollRectNested> Lists, IReadOnlyList<UserLeaderboardManager> Players);

    public static Boards Build(SceneObject page, Theme theme, GameData data)
    {
        var panel = theme.Panel(page, Place.Column(960, top: 320, bottom: 300));
        theme.Ribbon(panel, "Leaderboard");

        var players = panel.CreateElement("Players", Place.Fill(34, 300, 34, 34));
        var teams = panel.CreateElement("Teams", Place.Fill(34, 300, 34, 34));
        theme.Tabs(panel, Place.Top(880, 104, down: 214), ("Players", players), ("Teams", teams));

        var lists = new List<ScrollRectNested>();
        var world = PlayerBoard(players, theme, data, LeaderBoardType.World, lists);
        var country = PlayerBoard(players, theme, data, LeaderBoardType.Country, lists);
        BoardTabs(players, theme, data, world.Page, country.Page);

        var teamWorld = TeamBoard(teams, theme, data, LeaderBoardType.TeamWorld, lists);
        var teamCountry = TeamBoard(teams, theme, data, LeaderBoardType.TeamCountry, lists);
        BoardTabs(teams, theme, data, teamWorld, teamCountry);
        return new Boards(lists, [world.Manager, country.Manager]);
    }

    /// <summary>The country's tab takes the country's name once it is known, as plain text, smaller where it is long.</summary>
    private static void BoardTabs(SceneObject parent, Theme theme, GameData data, SceneObject world, SceneObject country)
    {
        var tabs = theme.Tabs(parent, Place.Top(640, 84, down: 46), ("World", world), ("Country", country));
        var title = tabs.SceneObject.FindNamed("Country tab")!.FindInChildren<Label>()!;
        title.IsRichText = false;
        title.SceneObject.Add(new CountryTitleController
        {
            leaderboardStoredDatas = data.LeaderboardStoredDatas,
            title = title,
        });
        parent.Picture("icons/world", Place.Top(72, 72, down: 46, x: -388));
        parent.Picture("icons/country", Place.Top(72, 72, down: 46, x: 388));
    }

    private static (SceneObject Page, UserLeaderboardManager Manager) PlayerBoard(
        SceneObject parent, Theme theme, GameData data, LeaderBoardType type, List<ScrollRectNested> lists)
    {
        var (page, column) = BoardList(parent, theme, type, lists);
        var view = Cards(column, theme, data, type, "Around you");

        // The board's behaviours stay switched on while its tab is hidden, so that it hears every load.
        var board = parent.CreateElement($"{type} board", Place.Fill());
        board.Add(view);
        var manager = board.Add(new UserLeaderboardManager
        {
            leaderBoardType = type,
            userData = data.UserData,
            playerProfile = data.PlayerProfile,
            levelProgress = data.LevelProgress,
            countryFlagsStoredList = data.CountryFlagsStoredList,
            leaderboardStoredDatas = data.LeaderboardStoredDatas,
        });
        return (page, manager);
    }

    private static SceneObject TeamBoard(
        SceneObject parent, Theme theme, GameData data, LeaderBoardType type, List<ScrollRectNested> lists)
    {
        var (page, column) = BoardList(parent, theme, type, lists);
        var (createTeam, button) = CreateTeamCard(column, theme);
        var view = Cards(column, theme, data, type, "Around your team");
        createTeam.SiblingIndex = 0;
        view.currentLeaderboardCard.AvatarImage.Sprite = Pictures.Get("icons/team");
        view.currentLeaderboardCard.SceneObject.IsActive = false;

        var board = parent.CreateElement($"{type} board", Place.Fill());
        board.Add(view);
        var manager = board.Add(new TeamLeaderboardManager
        {
            leaderBoardType = type,
            playerProfile = data.PlayerProfile,
            levelProgress = data.LevelProgress,
            countryFlagsStoredList = data.CountryFlagsStoredList,
            leaderboardStoredDatas = data.LeaderboardStoredDatas,
            createTeamArea = createTeam,
        });
        button.OnClick.Bind(manager.CreateTeam);
        return page;
    }

    /// <returns>The tab's page, and the column that its cards go into.</returns>
    private static (SceneObject Page, SceneObject Column) BoardList(
        SceneObject parent, Theme theme, LeaderBoardType type, List<ScrollRectNested> lists)
    {
        var page = parent.CreateElement($"{type} page", Place.Fill());
        var well = theme.Well(page, Place.Fill(0, 150, 0, 0));
        var viewport = well.CreateElement("Viewport", Place.Fill(4, 9, 4, 6));
        viewport.Add(new Mask());
        var column = viewport.CreateElement("Content", RectTransform.HangingFromTop());
        column.Add(new ColumnLayout
        {
            Padding = new Insets(16, 18, 16, 24),
            Spacing = 10,
            StretchesChildren = true,
            FitsHeight = true,
        });
        lists.Add(well.Add(new ScrollRectNested { Content = column.Rect }));
        return (page, column);
    }

    /// <summary>The ten top places, open until a load fills them, then the neighbours around the own card.</summary>
    private static LeaderboardUIController Cards(
        SceneObject column, Theme theme, GameData data, LeaderBoardType type, string around)
    {
        var top = new List<LeaderboardCard>();
        for (int place = 1; place <= TopPlaces; place++)
            top.Add(Card(column, theme, $"Place {place}", theme.Paper, place));

        var title = column.CreateElement("Neighbours", new RectTransform { SizeDelta = new Vector2(0, 96) });
        theme.Text(title, around, Place.Fill(0, 20, 0, 0), fontSize: 50);
        title.IsActive = false;

        var neighbours = new List<LeaderboardCard>();
        for (int i = 0; i < NeighbourCards; i++)
        {
            var card = Card(column, theme, $"Neighbour {i + 1}", theme.Paper, place: 0);
            card.SceneObject.IsActive = false;
            neighbours.Add(card);
        }

        var own = Card(column, theme, "Own", theme.Accent, place: 0);
        own.SceneObject.SiblingIndex = title.SiblingIndex + 1;
        return new LeaderboardUIController
        {
            topTenLeaderboardCards = top,
            neighbourLeaderboardCards = neighbours,
            currentLeaderboardCard = own,
            topTenText = title,
            userData = data.UserData,
            leaderboardStoredDatas = data.LeaderboardStoredDatas,
        };
    }

    /// <summary>
    /// A row: the place (crowned for the first three) at the left, the avatar, the flag and the name, and the score
    /// at the right. An open place shows its number alone.
    /// </summary>
    /// <param name="place">The number that the card shows until it is filled; 0 for none.</param>
    private static LeaderboardCard Card(SceneObject column, Theme theme, string name, Hue hue, int place)
    {
        var card = theme.Card(column, new RectTransform { SizeDelta = new Vector2(0, CardHeight) }, hue);
        card.Name = name;
        bool isLoud = hue == theme.Accent;
        var ink = isLoud ? Color.White : theme.Ink;

        var crown = card.Picture(place is >= 1 and <= 3 ? Crowns[place - 1] : "crowns/gold",
            Place.Left(96, 96, inward: 68, y: 8));
        crown.Enabled = place is >= 1 and <= 3;
        var rank = card.Caption(place > 0 ? $"{place}" : NoScore, 46, isLoud ? hue : theme.Frame,
            Place.Left(110, 70, inward: 68, y: 4));
        rank.HasEqualDigits = true;

        // The well stays as the avatar's seat, and shows alone on an open place.
        var seat = theme.Well(card, Place.Left(92, 92, inward: 176, y: 6));
        seat.Get<Image>().BorderScale = 0.5f;
        var avatar = seat.CreateElement("Avatar", Place.Fill(2))
            .Add(new Image { KeepsAspect = true, TakesPointer = false, Enabled = false });
        var flag = card.CreateElement("Flag", Place.Left(54, 38, inward: 264, y: 6))
            .Add(new Image { KeepsAspect = true, TakesPointer = false, Enabled = false });

        var playerName = card.CreateElement("Name", Place.Fill(306, 18, 226, 24)).Add(new Label(place > 0 ? OpenPlace : "")
        {
            FontSize = 44,
            IsBold = true,
            IsRichText = false,
            Wraps = false,
            Overflow = TextOverflow.Ellipsis,
            Alignment = Anchor.Left,
            Color = ink,
        });

        card.Picture("icons/star", Place.Right(52, 52, inward: 176, y: 6));
        var score = card.CreateElement("Score", Place.Right(130, 70, inward: 82, y: 6)).Add(new Label(NoScore)
        {
            FontSize = 46,
            IsBold = true,
            Wraps = false,
            Overflow = TextOverflow.Shrink,
            HasEqualDigits = true,
            Color = ink,
        });

        return card.Add(new LeaderboardCard
        {
            AvatarImage = avatar,
            CountryFlag = flag,
            AvatarNameText = playerName,
            ScoreValueText = score,
            CrownValueText = rank,
            CrownImage = crown,
        });
    }

    /// <summary>Stands where the team's own card will, until the player has a team.</summary>
    private static (SceneObject Card, ButtonWithJumpAnimation Button) CreateTeamCard(SceneObject column, Theme theme)
    {
        var card = theme.Card(column, new RectTransform { SizeDelta = new Vector2(0, 300) }, theme.Accent);
        card.Name = "Create team";
        card.Picture("icons/team", Place.Left(150, 150, inward: 110, y: 50));
        var text = theme.Text(card, "Start a team: every level you win adds to its score.",
            Place.Fill(210, 26, 40, 150), fontSize: 40);
        text.Color = Color.White;
        var button = card.Button("Create team", Hue.Green, Place.Bottom(460, 130, up: 90, x: 80));
        card.IsActive = false;
        return (card, button);
    }
}
