using Orvane.Engine.UI;
using Orvane.PlayerData;

namespace Orvane.UI;

/// <summary>The avatar and name popup: a big preview, a name field, and a grid of every avatar of the edition.</summary>
public sealed class AvatarSelectionPopup : Behaviour
{
    private readonly List<SceneObject> _spawnedSprites = [];
    private PopupController _popupController = null!;
    private string _username = "";

    public required Image playerAvatarImage { get; init; }

    /// <summary>The grid's content rectangle, which the cells are made in.</summary>
    public required RectTransform content { get; init; }

    public required ScrollView avatarSelectionScrollRect { get; init; }

    public required PlayerProfile playerProfile { get; init; }

    public required TextField usernameField { get; init; }

    /// <summary>
    /// The cell that is copied for each avatar: an image, whose first child is the selection frame, with an
    /// <see cref="AvatarSelector"/>.
    /// </summary>
    public required Template selectionPlayerAvatar { get; init; }

    public IReadOnlyList<SceneObject> spawnedSprites => _spawnedSprites;

    /// <summary>A tap on a cell: the avatar is the player's at once, whatever happens to the name.</summary>
    public void SelectAvatar(int index)
    {
        var avatar = playerProfile.PlayerAvatars[index];
        playerProfile.UserAvatar = avatar;
        SelectAvatar(avatar);
        MarkCell(avatar);
    }

    /// <summary>Shows an avatar in the preview, and chooses nothing.</summary>
    public void SelectAvatar(PlayerAvatar avatar) => playerAvatarImage.Sprite = avatar.sprite;

    /// <summary>An empty name is kept as it is.</summary>
    public void ReadStringInput(string username)
    {
        _username = username;
        playerProfile.UserName = username;
    }

    public void ActivateScroll() => avatarSelectionScrollRect.Vertical = true;

    protected override void OnCreate()
    {
        _popupController = SceneObject.FindInParents<PopupController>()!;
        _popupController.PopupShownEnd += ActivateScroll;
        usernameField.EditEnded += ReadStringInput;
    }

    protected override void OnStart()
    {
        foreach (var (index, avatar) in playerProfile.PlayerAvatars.Index())
        {
            var cell = selectionPlayerAvatar.Instantiate(content.SceneObject);
            cell.Get<Image>().Sprite = avatar.sprite;
            var selector = cell.Get<AvatarSelector>();
            (selector.avatarSelection, selector.index) = (this, index);
            cell.Name = avatar.Name;
            _spawnedSprites.Add(cell);
        }

        if (playerProfile.UserAvatar is { } chosen)
        {
            SelectAvatar(chosen);
            usernameField.Text = playerProfile.UserName;
            MarkCell(chosen);
        }

        content.OffsetMax = Vector2.Zero;
    }

    protected override void OnDestroy()
    {
        _popupController.PopupShownEnd -= ActivateScroll;
        usernameField.EditEnded -= ReadStringInput;
    }

    /// <summary>The frame, the first child of a cell, shows on the chosen one only.</summary>
    private void MarkCell(PlayerAvatar avatar)
    {
        foreach (var (index, cell) in _spawnedSprites.Index())
            cell.Children[0].Get<Image>().Enabled = playerProfile.PlayerAvatars[index].id == avatar.id;
    }
}
