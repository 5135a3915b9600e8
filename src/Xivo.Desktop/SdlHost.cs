using System.Globalization;
using System.Security.Cryptography;
using SDL;
using Xivo.Engine;
using Xivo.Engine.Hosting;

namespace Xivo.Desktop;

/// <summary>The desktop host: an SDL window drawn with Skia, its input, the sound device and the data folder.</summary>
public sealed unsafe partial class SdlHost : IHost, IDisplay, IDisposable
{
    public const string Title = "XIVO";
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const int DefaultFrameRate = 60;

    private const int MinimumWidth = 640;
    private const int MinimumHeight = 360;
    private const long BytesPerMegabyte = 1L << 20;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly SdlAudioDevice audio;
    private volatile bool quitting;
    private bool disposed;

    private SdlHost(DataFolderState data, SDL_Window* window, IWindowSurface surface)
    {
        DataFolder = data.Folder;
        this.window = window;
        this.surface = surface;
        Settings = data.Settings;
        DeviceId = data.DeviceId;
        RandomSeed = RandomNumberGenerator.GetInt32(int.MaxValue);
        MemoryBytes = SDL3.SDL_GetSystemRAM() * BytesPerMegabyte;
        OperatingSystem = SDL3.SDL_GetPlatform() ?? Environment.OSVersion.Platform.ToString();
        CommandIsControl = OperatingSystem == "macOS";
        audio = SdlAudioDevice.Open();
        ReadWindowSize();
        IsMinimised = (SDL3.SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
        RefreshRate = ReadRefreshRate();
    }

    public IHostClock Clock { get; } = new SystemClock();

    public IDisplay Display => this;

    public IAudioDevice Audio => audio;

    public ISettingsStore Settings { get; }

    public string DataFolder { get; }

    public int RandomSeed { get; }

    public string DeviceId { get; }

    public long MemoryBytes { get; }

    public string OperatingSystem { get; }

    public IClipboard Clipboard { get; } = new SdlClipboard();

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    public float Density { get; private set; } = 1f;

    public bool IsMinimised { get; private set; }

    public int TargetFrameRate { get; set; } = DefaultFrameRate;

    public bool VerticalSync
    {
        get => surface.HasVsync;
        set => surface.SetVsync(value);
    }

    /// <summary>Which drawing path the window uses, for the log.</summary>
    public string SurfaceName => surface.Name;

    /// <summary>The display's refresh rate in frames a second, or the default when the display doesn't tell.</summary>
    public int RefreshRate { get; }

    private bool CommandIsControl { get; }

    /// <summary>Opens the window, hidden until the first frame is shown; throws when there is no display.</summary>
    public static SdlHost Open(string dataFolder)
    {
        try
        {
            return OpenWindow(dataFolder);
        }
        catch (DllNotFoundException missing)
        {
            var firstLine = missing.Message.Split('\n', 2)[0].Trim();
            throw new HostUnavailableException($"can't load the window library ({firstLine})");
        }
    }

    private static SdlHost OpenWindow(string dataFolder)
    {
        var data = DataFolderState.Prepare(dataFolder);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_APP_NAME, Title);

        // Skia draws the frame; SDL should copy it to the window as it is, not through a renderer of its own.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            var reason = SDL3.SDL_GetError();
            throw new HostUnavailableException($"can't open a window: no display is available ({reason}).");
        }

        var surface = CreateWindow(out var window);
        SDL3.SDL_SetWindowMinimumSize(window, MinimumWidth, MinimumHeight);
        SDL3.SDL_StopTextInput(window);
        var host = new SdlHost(data, window, surface);
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Window {host.PixelWidth}x{host.PixelHeight} at density {host.Density:0.##}, drawn with {surface.Name}."));
        return host;
    }

    /// <summary>Opens an absolute http or https address in the browser through SDL, never through a shell.</summary>
    public void OpenUrl(Uri address)
    {
        if (!IsOpenable(address))
        {
            Log.Warn("Refused to open an address that isn't absolute http or https.");
            return;
        }

        if (!SDL3.SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warn($"The browser didn't open {address.Scheme}://{address.Host}: {SDL3.SDL_GetError()}");
        }
    }

    public static bool IsOpenable(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    /// <summary>Ends the frame loop at its next turn; may be called from any thread.</summary>
    public void Quit() => quitting = true;

    /// <summary>Shows the window once the first frame is ready, so it never flashes empty.</summary>
    public void Show() => SDL3.SDL_ShowWindow(window);

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        audio.Dispose();
        SaveSettings();
        SDL3.SDL_StopTextInput(window);
        surface.Dispose();
        SDL3.SDL_DestroyWindow(window);
        SDL3.SDL_Quit();
    }

    private void SaveSettings()
    {
        try
        {
            Settings.Save();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The settings weren't saved: {error.Message}");
        }
    }

    private static IWindowSurface CreateWindow(out SDL_Window* window)
    {
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        GlWindowSurface.RequestAttributes();
        window = SDL3.SDL_CreateWindow(Title, DefaultWidth, DefaultHeight, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null)
        {
            if (GlWindowSurface.TryCreate(window) is { } gl)
            {
                return gl;
            }

            // A window made for OpenGL can't also hand out its own pixels: make a plain one.
            SDL3.SDL_DestroyWindow(window);
        }

        window = SDL3.SDL_CreateWindow(Title, DefaultWidth, DefaultHeight, flags);
        if (window == null)
        {
            var reason = SDL3.SDL_GetError();
            SDL3.SDL_Quit();
            throw new HostUnavailableException($"can't open a window: {reason}.");
        }

        return new SoftwareWindowSurface(window);
    }

    private void ReadWindowSize()
    {
        int width, height;
        SDL3.SDL_GetWindowSizeInPixels(window, &width, &height);
        PixelWidth = width;
        PixelHeight = height;
        var density = SDL3.SDL_GetWindowPixelDensity(window);
        Density = density > 0 ? density : 1f;
    }

    private int ReadRefreshRate()
    {
        var mode = SDL3.SDL_GetCurrentDisplayMode(SDL3.SDL_GetDisplayForWindow(window));
        return mode != null && mode->refresh_rate > 1 ? (int)MathF.Round(mode->refresh_rate) : DefaultFrameRate;
    }

    /// <summary>What the host keeps in the data folder, read first so that a bad folder fails early.</summary>
    private sealed record DataFolderState(string Folder, string DeviceId, FileSettings Settings)
    {
        public static DataFolderState Prepare(string folder)
        {
            try
            {
                Directory.CreateDirectory(folder);
                var settings = new FileSettings(new DataFolder(folder));
                return new DataFolderState(folder, DeviceIdentity.LoadOrCreate(folder), settings);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw new HostUnavailableException($"can't use the data folder '{folder}' ({error.Message})");
            }
        }
    }
}
