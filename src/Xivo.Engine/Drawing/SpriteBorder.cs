namespace Xivo.Engine.Drawing;

/// <summary>The nine-slice insets of a sprite in source pixels: corners keep their size, edges and centre stretch.</summary>
public readonly record struct SpriteBorder(int Left, int Bottom, int Right, int Top)
{
    public static readonly SpriteBorder None = default;

    public bool IsEmpty => Left <= 0 && Bottom <= 0 && Right <= 0 && Top <= 0;
}
