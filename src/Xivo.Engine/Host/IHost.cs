namespace Xivo.Engine;

/// <summary>What the world needs from the machine it runs on; tests swap only this.</summary>
public interface IHost
{
    IHostClock Clock { get; }

    IDisplay Display { get; }

    IAudioDevice Audio { get; }

    ISettingsStore Settings { get; }

    /// <summary>The per-application folder for files; created by the host.</summary>
    string DataFolder { get; }

    /// <summary>Seed of the world's random numbers; a test fixes it.</summary>
    int RandomSeed { get; }

    string DeviceId { get; }

    long MemoryBytes { get; }

    string OperatingSystem { get; }

    IClipboard Clipboard { get; }

    /// <summary>Opens an absolute http or https address in the browser, never through a shell.</summary>
    void OpenUrl(Uri address);

    /// <summary>Asks the host to end the run after this frame.</summary>
    void Quit();
}

/// <summary>Monotonic seconds and the wall clock, both supplied by the host.</summary>
public interface IHostClock
{
    double Seconds { get; }

    DateTime Now { get; }
}

/// <summary>The window's drawable size and state.</summary>
public interface IDisplay
{
    int PixelWidth { get; }

    int PixelHeight { get; }

    /// <summary>Drawable pixels per window point.</summary>
    float Density { get; }

    bool IsMinimised { get; }

    /// <summary>Frames a second at most; 0 or less leaves it to the display.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>Whether showing a frame waits for the display's refresh; false where the display can't.</summary>
    bool VerticalSync { get; set; }
}

/// <summary>Text on the system clipboard.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A key-value store of integers, floats and texts that survives a restart.</summary>
public interface ISettingsStore
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0f);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    void Save();
}

/// <summary>The sound output: it mixes whatever the audio mixer gives it.</summary>
public interface IAudioDevice
{
    /// <summary>Samples a second of the device; 0 when there is no device (silence).</summary>
    int SampleRate { get; }

    /// <summary>Hands the device a callback that fills interleaved stereo floats; called on the audio thread.</summary>
    void Start(Action<float[]> fill);

    void Stop();
}
