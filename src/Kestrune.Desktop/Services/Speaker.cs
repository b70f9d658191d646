using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>Feeds the default sound device. Without one the game is silent, and one is looked for now and then.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BufferFrames = 512;
    private const int FrameBytes = SoundOutput.Channels * sizeof(float);
    private const double RetrySeconds = 5;

    // What is handed over waits behind the buffer that is playing and the one that is ready.
    private const int BuffersAhead = 2;

    private readonly float[] samples = new float[BufferFrames * SoundOutput.Channels];
    private GCHandle self;
    private SDL_AudioStream* stream;
    private double latency;
    private double lastAsked;
    private double nextAttempt;
    private bool hasSaidSilent;

    public Speaker() => self = GCHandle.Alloc(this);

    public SoundOutput Output { get; } = new();

    /// <summary>Opens a device if there is none, and gives up one that has stopped asking for sound.</summary>
    public void KeepConnected(bool hasNewDevice)
    {
        var now = SteadyClock.Now;
        if (stream is not null && now - Volatile.Read(ref lastAsked) > RetrySeconds)
            Close();
        if (stream is not null || (now < nextAttempt && !hasNewDevice))
            return;

        nextAttempt = now + RetrySeconds;
        if (TryOpen())
            Log.Info($"Sound plays through {SDL_GetCurrentAudioDriver()}, {latency * 1000:0} ms behind.");
        else if (!hasSaidSilent)
            Log.Info("There is no sound device; the game plays on in silence.");
        hasSaidSilent = stream is null;
    }

    public void Dispose()
    {
        Close();
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDeviceAsks(nint speaker, SDL_AudioStream* stream, int wantedBytes, int totalBytes) =>
        ((Speaker)GCHandle.FromIntPtr(speaker).Target!)
            .Feed(stream, wantedBytes / FrameBytes, (totalBytes - wantedBytes) / FrameBytes);

    private static bool HasDevice()
    {
        // With no card to find, ALSA fills the terminal with complaints at every attempt.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        else
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        // The dummy driver does not keep time; silence on the engine's own clock does.
        using var devices = SDL_GetAudioPlaybackDevices();
        return devices?.Count > 0 && SDL_GetCurrentAudioDriver() != "dummy";
    }

    private bool TryOpen()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        if (!HasDevice())
            return false;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundOutput.Channels, freq = SoundOutput.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnDeviceAsks, GCHandle.ToIntPtr(self));
        if (stream is null)
            return false;

        var deviceFrames = BufferFrames;
        SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &deviceFrames);
        latency = (double)BuffersAhead * deviceFrames / format.freq;
        lastAsked = SteadyClock.Now;
        SDL_ResumeAudioStreamDevice(stream);
        return true;
    }

    private void Close()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }

    private void Feed(SDL_AudioStream* target, int wantedFrames, int queuedFrames)
    {
        var now = SteadyClock.Now;
        Volatile.Write(ref lastAsked, now);
        for (var fed = 0; fed < wantedFrames; fed += BufferFrames)
        {
            var frames = Math.Min(BufferFrames, wantedFrames - fed);
            var audibleAt = now + latency + (double)(queuedFrames + fed) / SoundOutput.SampleRate;
            Output.Render(samples.AsSpan(0, frames * SoundOutput.Channels), audibleAt, now);
            fixed (float* data = samples)
                SDL_PutAudioStreamData(target, (nint)data, frames * FrameBytes);
        }
    }
}
