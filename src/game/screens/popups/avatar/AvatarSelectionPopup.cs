using Orvane.Engine.UI;
using Orvane.PlayerData;

namespace Orvane.UI;

/// <summary>The avatar and name popup: a big preview, a name field, and a grid of every avatar of the edition.</summary>
public sealed class AvatarSelectionPopup : Behaviour
{
    private readonly List<SceneObject> _spawnedSprites = [];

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

    public void SelectAvatar(int index) => throw new NotImplementedException();

    /// <summary>Shows an avatar in the preview, and chooses nothing.</summary>
    public void SelectAvatar(PlayerAvatar avatar) => throw new NotImplementedException();

    public void ReadStringInput(string username) => throw new NotImplementedException();

    public void ActivateScroll() => throw new NotImplementedException();
}
