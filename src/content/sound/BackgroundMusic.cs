using Orvane.Audio;

namespace Orvane.Content.Sound;

/// <summary>The music player, on the audio object of the first scene. It plays only in the editions that have tunes.</summary>
public static class BackgroundMusic
{
    public static AudioListController AddTo(SceneObject audioObject, GameData data) =>
        throw new NotImplementedException();
}
