using SDL;
using Xivo.Engine;

namespace Xivo.Desktop;

/// <summary>The system clipboard's text through SDL.</summary>
internal sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get => SDL3.SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL3.SDL_SetClipboardText(value))
            {
                Log.Warn($"The clipboard refused the text: {SDL3.SDL_GetError()}");
            }
        }
    }
}
