/*
 * Tops up an SDL audio stream with mixed sound. The constructor opens the default playback device
 * and records in AudioOutput.HasDevice whether that worked. Each Feed measures what is still
 * queued and mixes only the shortfall, so it must be called again before the queue runs dry.
 */
using SDL;
using static SDL.SDL3;

namespace Viro.Desktop;

/// <summary>
/// Keeps the audio device supplied with a little more sound than the longest frame lasts. Without a device it does nothing.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// An eighth of a second. A frame here is one sample for each channel, not a picture.
    /// </summary>
    private const int FramesAhead = AudioOutput.SampleRate / 8;
    private const int BytesPerFrame = AudioOutput.Channels * sizeof(float);

    private readonly float[] _buffer = new float[FramesAhead * AudioOutput.Channels];
    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = AudioOutput.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        // SDL opens such a stream paused, so it counts as a device only once it has been resumed.
        AudioOutput.HasDevice = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!AudioOutput.HasDevice)
            Log.Info($"The game is silent, as no audio device opened: {SDL_GetError()}");
    }

    public void Feed()
    {
        // SDL counts the queue in bytes. At a rate of 48000, for example, the target is 6000
        // frames, and 4000 still queued leave 2000 to mix.
        var frames = AudioOutput.HasDevice ? FramesAhead - (SDL_GetAudioStreamQueued(_stream) / BytesPerFrame) : 0;
        if (frames <= 0)
            return;
        AudioOutput.Mix(_buffer.AsSpan(0, frames * AudioOutput.Channels));
        fixed (float* samples = _buffer)
            SDL_PutAudioStreamData(_stream, (nint)samples, frames * BytesPerFrame);
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
