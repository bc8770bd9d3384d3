/*
 * The constructor opens a playback stream with Feed as its callback and passes the mixer along as
 * a GC handle, since native code cannot hold a managed reference. SDL calls Feed when the stream
 * needs more data, and Feed mixes blocks and puts them into that stream. Dispose destroys the
 * stream before it frees the handle, because a running Feed still reads the mixer through it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace NIRK.Engine.Desktop;

/// <summary>Plays the mixer on the default audio device, from that device's own thread. Without a device the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int BlockFrames = 512;

    private readonly SDL_AudioStream* _stream;
    private readonly AudioMixer _mixer;
    /// <summary>
    /// Not readonly, because Dispose changes the struct and would change only a copy of a readonly
    /// field.
    /// </summary>
    private GCHandle<AudioMixer> _handle;

    public AudioOutput(AudioMixer mixer, Log log)
    {
        _mixer = mixer;
        _handle = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioMixer.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockFrames}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(_handle));
        }

        // The stream opens paused and plays nothing until it is resumed. After a failed start it
        // is null, and the resume is skipped.
        mixer.HasOutput = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.HasOutput)
        {
            log.Info($"There is no sound: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.HasOutput = false;
        _handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        const int FrameBytes = Channels * sizeof(float);
        var mixer = GCHandle<AudioMixer>.FromIntPtr(handle).Target;
        float* block = stackalloc float[BlockFrames * Channels];
        // Rounds up to whole frames of 8 bytes: 5000 bytes become 625 frames, mixed as 512 and
        // then 113. A request for zero bytes mixes nothing.
        for (int left = (bytesNeeded + FrameBytes - 1) / FrameBytes; left > 0; left -= BlockFrames)
        {
            int frames = Math.Min(left, BlockFrames);
            mixer.Mix(new Span<float>(block, frames * Channels));
            SDL_PutAudioStreamData(stream, (nint)block, frames * FrameBytes);
        }
    }
}
