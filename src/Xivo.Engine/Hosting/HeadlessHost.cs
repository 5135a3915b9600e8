/*
 * Acts as its own display, audio device and clipboard, so a test sets size, minimised state or
 * clipboard text directly on the host. Requests to open an address or quit are only recorded, for
 * reading back afterwards.
 */
namespace Xivo.Engine.Hosting;

/// <summary>A host without a window: simulated time, an off-screen display and silence. Tests run on it.</summary>
public sealed class HeadlessHost : IHost, IDisplay, IAudioDevice, IClipboard
{
    public HeadlessHost(string dataFolder, int width = 1280, int height = 720, int seed = 1)
    {
        DataFolder = dataFolder;
        // IHost promises a folder the host has created, so it exists before any world uses it.
        Directory.CreateDirectory(dataFolder);
        PixelWidth = width;
        PixelHeight = height;
        RandomSeed = seed;
    }

    public ManualClock ManualClock { get; } = new();

    public IHostClock Clock => ManualClock;

    public IDisplay Display => this;

    public IAudioDevice Audio => this;

    public ISettingsStore Settings { get; set; } = new MemorySettings();

    public string DataFolder { get; }

    public int RandomSeed { get; }

    public string DeviceId { get; set; } = "headless-device";

    /// <summary>
    /// 4 x 2^30 = 4,294,967,296 bytes; the long literal matters, as the same shift on an int gives
    /// 0.
    /// </summary>
    public long MemoryBytes { get; set; } = 4L << 30;

    public string OperatingSystem => "Headless";

    public IClipboard Clipboard => this;

    public int PixelWidth { get; set; }

    public int PixelHeight { get; set; }

    public float Density => 1f;

    public bool IsMinimised { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; } = true;

    /// <summary>
    /// Zero means no device, matching Start, which drops the callback without calling it.
    /// </summary>
    public int SampleRate => 0;

    public string Text { get; set; } = "";

    /// <summary>Addresses the client asked to open, newest last.</summary>
    public List<Uri> OpenedUrls { get; } = [];

    public bool QuitRequested { get; private set; }

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void Quit() => QuitRequested = true;

    public void Start(Action<float[]> fill)
    {
    }

    public void Stop()
    {
    }
}
