using SkiaSharp;

namespace Xivo.Engine.Text;

/// <summary>The fonts labels draw with: faces registered from TTF bytes by family, weight and style, and system fall-backs.</summary>
public static class FontLibrary
{
    /// <summary>The family labels use unless told otherwise.</summary>
    public const string DefaultFamily = "Inter";

    private const int RegularWeight = 400;
    private const int BoldWeight = 700;
    private const int ItalicMismatchPenalty = 1000;

    private static readonly object Gate = new();
    private static readonly List<FontFace> Faces = [];
    private static readonly Dictionary<(int Codepoint, bool Bold, bool Italic), FontFace?> Fallbacks = [];
    private static readonly Dictionary<(string, int, SKFontStyleSlant), FontFace> FallbackFaces = [];
    private static readonly Dictionary<string, FontFace> FacesByContent = [];
    private static FontFace? systemDefault;

    /// <summary>Raised after a face is added, so labels lay out again with it.</summary>
    public static int Version { get; private set; }

    public static IReadOnlyList<FontFace> Registered
    {
        get
        {
            lock (Gate)
            {
                return [.. Faces];
            }
        }
    }

    /// <summary>Adds a face from TTF or OTF bytes; family, weight and style are read from the font itself.</summary>
    public static FontFace? Register(byte[] fontBytes, string name = "")
    {
        ArgumentNullException.ThrowIfNull(fontBytes);
        // The same font file registered again changes nothing, so labels keep their layout.
        var content = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(fontBytes));
        lock (Gate)
        {
            if (FacesByContent.TryGetValue(content, out var known) && Faces.Contains(known))
            {
                return known;
            }
        }

        using var data = SKData.CreateCopy(fontBytes);
        var typeface = SKTypeface.FromData(data);
        if (typeface == null || typeface.GlyphCount == 0)
        {
            Log.Warn($"Font '{name}' could not be read ({fontBytes.Length} bytes)");
            typeface?.Dispose();
            return null;
        }

        var face = new FontFace(typeface);
        lock (Gate)
        {
            Faces.RemoveAll(f => f.Family == face.Family && f.Weight == face.Weight && f.IsItalic == face.IsItalic);
            Faces.Add(face);
            FacesByContent[content] = face;
            Fallbacks.Clear();
            Version++;
        }

        return face;
    }

    /// <summary>The closest registered face of a family, and whether bold or italic must be synthesised.</summary>
    /// <remarks>An unknown family falls to the default one, then to any registered face, then to the system's.</remarks>
    public static FontChoice Resolve(string? family, bool bold, bool italic)
    {
        lock (Gate)
        {
            var best = Closest(family ?? DefaultFamily, bold, italic) ?? Closest(DefaultFamily, bold, italic);
            best ??= Faces.Count > 0 ? Faces[0] : systemDefault ??= new FontFace(SKTypeface.Default, isFallback: true);
            return new FontChoice(best, bold && best.Weight < (BoldWeight + RegularWeight) / 2, italic && !best.IsItalic);
        }
    }

    /// <summary>A system face that has a glyph the registered faces lack; null when no installed font has one.</summary>
    public static FontFace? FallbackFor(int codepoint, bool bold, bool italic)
    {
        var key = (codepoint, bold, italic);
        lock (Gate)
        {
            if (Fallbacks.TryGetValue(key, out var known))
            {
                return known;
            }

            var style = new SKFontStyle(bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal,
                SKFontStyleWidth.Normal, italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
            var typeface = SKFontManager.Default.MatchCharacter(null, style, null, codepoint);
            var face = typeface == null ? null : SharedFallback(typeface);
            face = face?.Covers(codepoint) == true ? face : null;
            Fallbacks[key] = face;
            return face;
        }
    }

    /// <summary>One face per system typeface, so neighbouring characters from it shape as one run.</summary>
    private static FontFace SharedFallback(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight, typeface.FontSlant);
        if (FallbackFaces.TryGetValue(key, out var known))
        {
            typeface.Dispose();
            return known;
        }

        var face = new FontFace(typeface, isFallback: true);
        FallbackFaces[key] = face;
        return face;
    }

    private static FontFace? Closest(string family, bool bold, bool italic)
    {
        var wanted = bold ? BoldWeight : RegularWeight;
        FontFace? best = null;
        var bestScore = int.MaxValue;
        foreach (var face in Faces)
        {
            if (!string.Equals(face.Family, family, StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            // Slant outweighs weight: bold italic takes an italic face and thickens it before it skews a bold one.
            var score = Math.Abs(face.Weight - wanted) + (face.IsItalic == italic ? 0 : ItalicMismatchPenalty);
            if (score < bestScore)
            {
                (best, bestScore) = (face, score);
            }
        }

        return best;
    }
}
