/*
 * Draws frames with Skia on the window's OpenGL framebuffer. RequestAttributes comes first, then
 * the window, then TryCreate, which returns null when OpenGL is missing, runs on the CPU or
 * doesn't suit Skia, leaving the caller to use another surface. After that a frame is BeginDraw,
 * drawing on its canvas, and Present. The Skia objects depend on the GL context, so Dispose
 * releases them before it.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Xivo.Engine;

namespace Xivo.Desktop;

/// <summary>Skia drawing on the GPU through an OpenGL context on the window.</summary>
internal sealed unsafe class GlWindowSurface : IWindowSurface
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    /// <summary>
    /// Used both for the window's framebuffer and for Skia's description of it, which must agree.
    /// </summary>
    private const int StencilBits = 8;

    /// <summary>Renderers that rasterise on the CPU: Skia's own software path is faster than these.</summary>
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swiftshader", "software", "gdi generic"];

    /// <summary>
    /// Borrowed from the caller: Dispose destroys the context but leaves the window alone.
    /// </summary>
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface glInterface;
    private readonly GRContext gpu;
    /// <summary>
    /// Made by the first BeginDraw and kept until the pixel size changes.
    /// </summary>
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlWindowSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface glInterface, GRContext gpu,
        string renderer, bool vsync)
    {
        this.window = window;
        this.context = context;
        this.glInterface = glInterface;
        this.gpu = gpu;
        Name = $"OpenGL ({renderer})";
        HasVsync = vsync;
    }

    public string Name { get; }

    public bool HasVsync { get; private set; }

    /// <summary>
    /// True just when waiting was asked for and the driver accepted it.
    /// </summary>
    public void SetVsync(bool on) => HasVsync = SDL3.SDL_GL_SetSwapInterval(on ? 1 : 0) && on;

    /// <summary>Sets what the window's GL framebuffer needs; call before the window is created.</summary>
    public static void RequestAttributes()
    {
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ACCELERATED_VISUAL, 1);
    }

    /// <summary>A GPU surface when the window's GL is hardware; null, with the reason logged, otherwise.</summary>
    public static GlWindowSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL3.SDL_GL_CreateContext(window);
        if (context == null)
        {
            Log.Info($"No OpenGL context: {SDL3.SDL_GetError()}");
            return null;
        }

        // The context must be current before the renderer's name can be read or Skia can load its
        // functions.
        SDL3.SDL_GL_MakeCurrent(window, context);
        var renderer = ReadRenderer();
        if (IsSoftware(renderer))
        {
            Log.Info($"OpenGL renders on the CPU ({renderer}); drawing in software instead.");
            SDL3.SDL_GL_DestroyContext(context);
            return null;
        }

        // Names starting with "egl" are answered with zero, so Skia treats those functions as
        // absent.
        var glInterface = GRGlInterface.Create(static name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL3.SDL_GL_GetProcAddress(name));
        var gpu = glInterface == null ? null : GRContext.CreateGl(glInterface);
        // Either step can fail, so whatever was made is released, the context last.
        if (glInterface == null || gpu == null)
        {
            Log.Info("Skia can't draw with this OpenGL; drawing in software instead.");
            glInterface?.Dispose();
            SDL3.SDL_GL_DestroyContext(context);
            return null;
        }

        // A refusal isn't an error; HasVsync is then false and the loop has to pace itself.
        var vsync = SDL3.SDL_GL_SetSwapInterval(1);
        return new GlWindowSurface(window, context, glInterface, gpu, renderer, vsync);
    }

    /// <summary>
    /// Matches part of the name in any case, so "LLVMpipe (LLVM)" counts as software. "unknown"
    /// matches nothing and passes as hardware.
    /// </summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    public SKCanvas? BeginDraw(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0)
        {
            return null;
        }

        if (surface == null || target == null || target.Width != pixelWidth || target.Height != pixelHeight)
        {
            // The surface draws into the target, so it goes first.
            surface?.Dispose();
            target?.Dispose();
            // Framebuffer 0 is the window's own. OpenGL counts rows from the bottom, hence the
            // BottomLeft origin below.
            target = new GRBackendRenderTarget(pixelWidth, pixelHeight, 0, StencilBits,
                new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // Null if Skia couldn't make the surface; the next call then tries again.
        return surface?.Canvas;
    }

    public void Present()
    {
        // Skia queues its drawing, so it must reach OpenGL before the buffers are swapped.
        gpu.Flush();
        SDL3.SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        // Frees Skia's GPU resources while the GL context still exists.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        glInterface.Dispose();
        SDL3.SDL_GL_DestroyContext(context);
    }

    private static string ReadRenderer()
    {
        // Looked up at run time, and the pointer type must match the C signature of glGetString.
        var getString = (delegate* unmanaged<uint, byte*>)SDL3.SDL_GL_GetProcAddress("glGetString");
        if (getString == null)
        {
            return "unknown";
        }

        var text = getString(GlRenderer);
        return text == null ? "unknown" : Marshal.PtrToStringUTF8((IntPtr)text) ?? "unknown";
    }
}
