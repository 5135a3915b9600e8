using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Xivo.Engine;

namespace Xivo.Desktop;

/// <summary>Stereo float output over SDL's default playback device; without a device it stays silent.</summary>
public sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    private const int Channels = 2;
    private const int PreferredSampleRate = 48000;

    /// <summary>Frames handed to the mixer at a time: short for prompt sounds, long enough to be cheap.</summary>
    private const int ChunkFrames = 512;

    private readonly float[] chunk = new float[ChunkFrames * Channels];
    private SDL_AudioStream* stream;
    private GCHandle self;
    private volatile Action<float[]>? fill;
    private bool reportedFault;
    private bool initialised;

    private SdlAudioDevice()
    {
    }

    public int SampleRate { get; private set; }

    /// <summary>Opens the default device; when there is none, or no sound system, the device is silent.</summary>
    public static SdlAudioDevice Open()
    {
        var device = new SdlAudioDevice();
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warn($"No sound: {SDL3.SDL_GetError()}");
            return device;
        }

        device.initialised = true;
        device.self = GCHandle.Alloc(device);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = PreferredSampleRate,
        };
        device.stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed,
            GCHandle.ToIntPtr(device.self));
        if (device.stream == null)
        {
            Log.Warn($"No sound: {SDL3.SDL_GetError()}");
            device.self.Free();
            return device;
        }

        device.SampleRate = PreferredSampleRate;
        return device;
    }

    public void Start(Action<float[]> fill)
    {
        this.fill = fill;
        if (stream != null)
        {
            SDL3.SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Stop()
    {
        if (stream != null)
        {
            SDL3.SDL_PauseAudioStreamDevice(stream);
        }

        fill = null;
    }

    public void Dispose()
    {
        if (stream != null)
        {
            SDL3.SDL_DestroyAudioStream(stream);
            stream = null;
            self.Free();
        }

        if (initialised)
        {
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            initialised = false;
        }

        SampleRate = 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(userdata).Target is SdlAudioDevice device)
        {
            device.FeedChunks(stream, additionalBytes);
        }
    }

    private void FeedChunks(SDL_AudioStream* target, int additionalBytes)
    {
        var chunkBytes = chunk.Length * sizeof(float);
        for (var sent = 0; sent < additionalBytes; sent += chunkBytes)
        {
            MixChunk();
            fixed (float* samples = chunk)
            {
                SDL3.SDL_PutAudioStreamData(target, (IntPtr)samples, chunkBytes);
            }
        }
    }

    private void MixChunk()
    {
        Array.Clear(chunk);
        var mixer = fill;
        if (mixer == null)
        {
            return;
        }

        try
        {
            mixer(chunk);
        }
        catch (Exception error)
        {
            // A fault in the mixer must not take the audio thread down; the chunk plays as silence.
            Array.Clear(chunk);
            if (!reportedFault)
            {
                reportedFault = true;
                Log.Exception(error, "audio mixer");
            }
        }
    }
}
