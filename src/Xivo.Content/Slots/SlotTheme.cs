using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Audio;

namespace Xivo.Content.Slots;

/// <summary>What makes one slot game look and sound its own over the shared templates.</summary>
public sealed record SlotTheme(
    int GameId,
    string BundleName,
    string Title,
    string HubName,
    ArtPiece Backdrop,
    IReadOnlyList<ArtPiece> Symbols,
    Color Accent,
    string SoundPrefix,
    ArtPiece ReelFrame,
    ArtPiece Cell)
{
    public AudioClip Clip(string name) => new() { Name = SoundPrefix + "-" + name };

    /// <summary>The symbols' names in the help pages, by symbol index.</summary>
    public IReadOnlyList<string> SymbolNames { get; init; } = [];
}
