using Xivo.Engine.Drawing;

namespace Xivo.Content.Look;

/// <summary>One picture of the kit: SVG art of a size in canvas pixels, baked once at the theme's density.</summary>
/// <param name="Slice">Nine-slice inset in canvas pixels; 0 for art that only stretches.</param>
public sealed record ArtPiece(string Name, int Width, int Height, int Slice, string Svg)
{
    /// <summary>The baked sprite, named for the bundle that carries it; shared, so never dispose it.</summary>
    public Sprite Sprite
    {
        get
        {
            var density = Theme.ArtDensity;
            var sprite = SvgPicture.Rasterise(Svg, Width * density, Height * density, Name)
                ?? throw new InvalidOperationException($"Kit art '{Name}' does not render.");
            var inset = Slice * density;
            sprite.Border = new SpriteBorder(inset, inset, inset, inset);
            sprite.PixelsPerUnit = Sprite.DefaultPixelsPerUnit * density;
            return sprite;
        }
    }

    /// <summary>The file the packer writes the picture to.</summary>
    public string FileName => Name + ".png";
}
