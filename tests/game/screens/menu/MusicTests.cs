/*
 * Switches the music off and on through the settings of a running game and watches the player of
 * the menu's AudioListController. One test also times a whole tune in frames, and the other
 * repeats the switching in the edition whose music object is inactive.
 */
using Orvane.Audio;
using Orvane.Enums;

namespace Orvane.Tests.Screens;

/// <summary>The background music, which only the picnic edition plays.</summary>
public sealed class MusicTests
{
    [Fact]
    public void Tunes_follow_one_another_while_the_music_is_on_and_the_switch_stops_and_starts_one_at_once()
    {
        using var menu = new MenuGame().ToMenu();
        var music = menu.Find<AudioListController>();
        var player = music.audioSource;
        Assert.True(player.IsPlaying);
        // A looping player would not stop at the end of its tune, and the frame count below relies
        // on that stop.
        Assert.False(player.Loop);

        menu.Data.Settings.IsMusicOn = false;
        Assert.False(player.IsPlaying);
        menu.Host.RunSeconds(1);
        Assert.False(player.IsPlaying);

        menu.Data.Settings.IsMusicOn = true;
        Assert.True(player.IsPlaying);

        // Once a tune is over, another begins in the next frame.
        var first = player.Clip!;
        // No frame has run since the switch went back on, so the count covers the tune from its
        // start and can be held against its Duration.
        int frames = 0;
        while (player.IsPlaying)
        {
            menu.Host.RunFrame();
            frames++;
        }

        Assert.InRange(frames / (float)HeadlessHost.FramesPerSecond, first.Duration - 0.1f, first.Duration + 0.1f);
        menu.Host.RunFrame();
        Assert.True(player.IsPlaying);
        Assert.Contains(player.Clip, music.audioClips);
    }

    [Fact]
    public void The_workshop_plays_no_music()
    {
        using var menu = new MenuGame(GameType.Tavrin).ToMenu();
        var music = menu.Find<AudioListController>();

        Assert.False(music.SceneObject.IsActive);
        Assert.False(music.audioSource.IsPlaying);
        menu.Data.Settings.IsMusicOn = false;
        menu.Data.Settings.IsMusicOn = true;
        Assert.False(music.audioSource.IsPlaying);
    }
}
