using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Orvane.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop.Audio;

/// <summary>Plays a world's mix on the system's default device. Where there is none, it does nothing.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>About 12 ms: a pick is heard within the frame that shows it.</summary>
    private const int BufferFrames = 512;

    private readonly World _world;
    private readonly float[] _samples = new float[BufferFrames * Mixer.Channels];
    private readonly SDL_AudioStream* _stream;
    private GCHandle<Speaker> _self;
    private bool _hasFailed;

    public Speaker(World world)
    {
        _world = world;
        _self = new GCHandle<Speaker>(this);

        AlsaLog.Mute();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnDemand, GCHandle<Speaker>.ToIntPtr(_self));
        }

        if (_stream is null)
            world.Logger.Write(LogLevel.Warning, $"No audio device; playing without sound. ({SDL_GetError()})");
        Resume();
    }

    public void Pause()
    {
        if (_stream is not null)
            SDL_PauseAudioStreamDevice(_stream);
    }

    public void Resume()
    {
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // This waits for a call that is under way on the audio thread, so the handle can go after it.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDemand(nint self, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var speaker = GCHandle<Speaker>.FromIntPtr(self).Target;
        try
        {
            if (!speaker._hasFailed)
                speaker.Supply(stream, missingBytes);
        }
        catch (Exception fault)
        {
            // Thrown into native code it would end the process, and sound is not worth a player's level.
            speaker.FallSilent(fault);
        }
    }

    private void Supply(SDL_AudioStream* stream, int bytes)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        for (int missing = (bytes + FrameBytes - 1) / FrameBytes; missing > 0; missing -= BufferFrames)
        {
            int frames = Math.Min(missing, BufferFrames);
            _world.Mixer.Render(_samples.AsSpan(0, frames * Mixer.Channels));
            fixed (float* samples = _samples)
                SDL_PutAudioStreamData(stream, (nint)samples, frames * FrameBytes);
        }
    }

    private void FallSilent(Exception fault)
    {
        _hasFailed = true;
        _world.MainThread.Post(() => _world.Faults.Report(fault));
    }
}
