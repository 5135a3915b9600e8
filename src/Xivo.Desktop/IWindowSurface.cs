using SkiaSharp;

namespace Xivo.Desktop;

/// <summary>Where a frame is drawn in the window: OpenGL or the window's own pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Short name for the log, such as "OpenGL (renderer)" or "software".</summary>
    string Name { get; }

    /// <summary>Whether presenting waits for the display's refresh, so the loop needn't sleep.</summary>
    bool HasVsync { get; }

    /// <summary>Asks for presenting to wait for the display's refresh, or not; <see cref="HasVsync"/> tells what
    /// the display granted.</summary>
    void SetVsync(bool on);

    /// <summary>A canvas the size of the window's drawable pixels, or null when there is nothing to draw on.</summary>
    SKCanvas? BeginDraw(int pixelWidth, int pixelHeight);

    /// <summary>Shows what was drawn since <see cref="BeginDraw"/>.</summary>
    void Present();
}
