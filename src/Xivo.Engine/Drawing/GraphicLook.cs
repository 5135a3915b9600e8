using SpriteBorderValue = Xivo.Engine.Drawing.SpriteBorder;

namespace Xivo.Engine.Drawing;

/// <summary>Everything besides place, size and opacity that decides a graphic's pixels, compared between frames to
/// find graphics that keep still. Two equal looks at the same place must draw the same pixels.</summary>
internal readonly record struct GraphicLook(
    object? Source, Color Tint, Color Second, float A, float B, SpriteBorderValue Border, int Flags, int Version);
