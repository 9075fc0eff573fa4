using Orvane.Data;
using Orvane.Enums;
using Orvane.Helpers;

namespace Orvane.LeaderBoard;

/// <summary>
/// The player's location and team for the boards, kept on the device, and what this run's board loads found.
/// </summary>
public sealed class LeaderboardStoredDatas : StoredScriptableObject
{
    private readonly Dictionary<LeaderBoardType, BoardResults> _results = new()
    {
        [LeaderBoardType.World] = new(),
        [LeaderBoardType.Country] = new(),
        [LeaderBoardType.TeamWorld] = new(),
        [LeaderBoardType.TeamCountry] = new(),
    };

    public event Action? OnWorldRankDatabaseReaderComplete;

    public event Action? OnCountryRankDatabaseReaderComplete;

    public event Action? OnWorldTeamRankDatabaseReaderComplete;

    public event Action? OnCountryTeamRankDatabaseReaderComplete;

    public event Action? OnUserTeamIsNullOrEmpty;

    public event Action? OnCountryChanged;

    /// <summary>Set once the player's document has been written for the first time.</summary>
    public bool saveUserDataFirstTime { get; set; }

    public string? city { get; set; }

    public string? country { get; set; }

    /// <summary>In lower case.</summary>
    public string? countryCode { get; set; }

    /// <summary>The player's team document; empty without a team.</summary>
    public string teamId { get; set; } = "";

    public string? City { get => city; set => city = value; }

    public string? Country
    {
        get => country;
        set
        {
            country = value;
            OnCountryChanged?.Invoke();
        }
    }

    public string? CountryCode { get => countryCode; set => countryCode = value; }

    public bool isGetWorldTopTenUsers { get; set; }

    public bool isGetWorldUpperTreeUsers { get; set; }

    public bool isGetWorldLowerTreeUsers { get; set; }

    public bool isGetCountryTopTenUsers { get; set; }

    public bool isGetCountryUpperTreeUsers { get; set; }

    public bool isGetCountryLowerTreeUsers { get; set; }

    /// <summary>The highest level in a top ten of this run.</summary>
    public int bestScore { get; set; }

    public int userCount { get; set; } = 10000;

    public bool isUserInFirstTen { get; set; }

    public bool isUserInFirstTenInCountry { get; set; }

    public bool isGetWorldTopTenTeams { get; set; }

    public bool isGetTeamData { get; set; }

    public bool isGetWorldUpperTreeTeams { get; set; }

    public bool isGetWorldLowerTreeTeams { get; set; }

    public bool isGetCountryTopTenTeams { get; set; }

    public bool isGetCountryUpperTreeTeams { get; set; }

    public bool isGetCountryLowerTreeTeams { get; set; }

    /// <summary>The highest team score in a top ten of this run.</summary>
    public int teamBestScore { get; set; }

    public int teamCount { get; set; } = 1000;

    public int teamRank { get; set; } = 100;

    public bool isTeamInFirstTen { get; set; }

    public bool isTeamInFirstTenInCountry { get; set; }

    /// <summary>The player's team as last read or created in this run.</summary>
    public Team? userTeam { get; set; }

    public BoardResults ResultsOf(LeaderBoardType board) => _results[board];

    public void SaveData() => Save();

    public void RaiseWorldRankComplete() => OnWorldRankDatabaseReaderComplete?.Invoke();

    public void RaiseCountryRankComplete() => OnCountryRankDatabaseReaderComplete?.Invoke();

    public void RaiseWorldTeamRankComplete() => OnWorldTeamRankDatabaseReaderComplete?.Invoke();

    public void RaiseCountryTeamRankComplete() => OnCountryTeamRankDatabaseReaderComplete?.Invoke();

    public void RaiseUserTeamIsNullOrEmpty() => OnUserTeamIsNullOrEmpty?.Invoke();

    protected override void OnEnable() => Open(Read, Write);

    /// <summary>A file from before a value was kept ends early, and leaves that value at its default.</summary>
    private void Read(RecordReader reader)
    {
        Try(() => saveUserDataFirstTime = reader.ReadBool());
        Try(() => city = NullIfEmpty(reader.ReadString()));
        Try(() => country = NullIfEmpty(reader.ReadString()));
        Try(() => countryCode = NullIfEmpty(reader.ReadString()));
        Try(() => teamId = reader.ReadString());
    }

    private void Write(RecordWriter writer) =>
        writer.Write(saveUserDataFirstTime).Write(city).Write(country).Write(countryCode).Write(teamId);

    private static void Try(Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is EndOfStreamException or IOException or FormatException)
        {
            Log.Error("Error loading data " + error.Message);
        }
    }

    private static string? NullIfEmpty(string text) => text.Length == 0 ? null : text;
}
