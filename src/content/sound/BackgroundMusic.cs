using Orvane.Audio;
using Orvane.Engine.Audio;

namespace Orvane.Content.Sound;

/// <summary>The music player, on the audio object of the first scene. It plays only in the editions that have tunes.</summary>
public static class BackgroundMusic
{
    public static AudioListController AddTo(SceneObject audioObject, GameData data) =>
        audioObject.Add(new AudioListController
        {
            settings = data.Settings,
            userData = data.UserData,
            audioSource = audioObject.Add(new AudioSource()),
            audioClips = Music.All,
        });
}
