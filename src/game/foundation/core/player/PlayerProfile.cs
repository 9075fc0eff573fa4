using Orvane.Analytics;
using Orvane.Data;
using Orvane.Enums;
using Orvane.Helpers;

namespace Orvane.PlayerData;

/// <summary>How the player appears on the leaderboards and the top bar.</summary>
public sealed class PlayerProfile : StoredScriptableObject
{
    private string _playerName = "";
    private PlayerAvatar _playerAvatar = null!;
    private int _playerRank;
    private bool _isSelectAvatar;

    public event Action? UserNameChanged;

    public required UserData userData { get; init; }

    /// <summary>The avatar that a new player starts with.</summary>
    public required PlayerAvatar playerAvatar { init => _playerAvatar = value; }

    /// <summary>The avatars of <see cref="GameType.Zembric"/>.</summary>
    public required IReadOnlyList<PlayerAvatar> playerAvatars { init => PlayerAvatars = value; }

    public required IReadOnlyList<PlayerAvatar> tavrinPlayerAvatars { get; init; }

    public required IReadOnlyList<PlayerAvatar> pellidorPlayerAvatars { get; init; }

    /// <summary>The avatars of this edition.</summary>
    public IReadOnlyList<PlayerAvatar> PlayerAvatars { get; private set; } = [];

    public string UserName
    {
        get => _playerName;
        set
        {
            _playerName = value;
            UserNameChanged?.Invoke();
            Save();
        }
    }

    public PlayerAvatar UserAvatar { get => _playerAvatar; set => Store(ref _playerAvatar, value); }

    /// <summary>The player's place on the world leaderboard when it was last loaded.</summary>
    public int PlayerRank { get => _playerRank; set => Store(ref _playerRank, value); }

    /// <summary>Whether the player has been through the avatar choice. Until then every run draws a new name.</summary>
    public bool IsSelectAvatar { get => _isSelectAvatar; set => Store(ref _isSelectAvatar, value); }

    public void PlayerNameRandomChanged()
    {
        UserName = $"Player{Random.Range(100, 9999)}";
        Save();
    }

    /// <summary>An id that this edition does not know gets a random avatar.</summary>
    public PlayerAvatar GetUserAvatarById(string? id) =>
        PlayerAvatars.FirstOrDefault(avatar => avatar.id == id) ?? Random.Pick(PlayerAvatars);

    protected override void OnEnable()
    {
        PlayerAvatars = userData.GameType.Choose(zembric: PlayerAvatars, tavrinPlayerAvatars, pellidorPlayerAvatars);
        Open(Read, Write);
        if (!_isSelectAvatar)
            PlayerNameRandomChanged();
    }

    private void Read(RecordReader reader)
    {
        _playerName = reader.ReadString();
        string avatarId = reader.ReadString();
        _playerAvatar = PlayerAvatars.LastOrDefault(avatar => avatar.id == avatarId) ?? _playerAvatar;
        _playerRank = reader.ReadInt32();
        _isSelectAvatar = reader.ReadBool();
    }

    private void Write(RecordWriter writer) =>
        writer.Write(_playerName).Write(_playerAvatar.id).Write(_playerRank).Write(_isSelectAvatar);
}
