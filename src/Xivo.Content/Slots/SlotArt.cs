using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;

namespace Xivo.Content.Slots;

/// <summary>How the slot themes bake their pictures: symbols and cells at about the size they show on the reels,
/// the reel frame at its own size, and the pieces every 25-line game shares (bonus tiles, chests, multipliers and
/// the gamble's boxes).</summary>
public static class SlotArt
{
    public const int SymbolSize = 128;

    // Seven segments on a 40 × 64 box: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly string[] Segments =
        ["M4 4 H36", "M36 4 V32", "M36 32 V60", "M4 60 H36", "M4 32 V60", "M4 4 V32", "M4 32 H36"];

    private static readonly int[][] Digits =
        [[0, 1, 2, 3, 4, 5], [1, 2], [0, 1, 6, 4, 3], [0, 1, 6, 2, 3], [5, 6, 1, 2], [0, 5, 6, 2, 3]];

    /// <summary>A document drawn on a canvas of the given size and baked at half of it.</summary>
    public static string Half(int width, int height, string body) =>
        Inv($"<svg xmlns='http://www.w3.org/2000/svg' width='{width / 2}' height='{height / 2}' ")
        + Inv($"viewBox='0 0 {width} {height}'>") + body + "</svg>";

    public static ArtPiece Symbol(string prefix, string name, string body) =>
        new(prefix + "-" + name, SymbolSize / 2, SymbolSize / 2, 0,
            Half(SymbolSize, SymbolSize, Defs(Blur("glow", 3)) + body));

    /// <summary>The gold-rimmed well the reels sit in, in the theme's colours.</summary>
    public static ArtPiece ReelFrame(string prefix, string wellTop, string wellBottom) =>
        new(prefix + "-reel-frame", 372, 208, 0, Half(744, 416,
            Defs(Vertical("rim", Theme.GoldLightHex, Theme.GoldHex, Theme.BronzeHex), Vertical("well", wellTop, wellBottom))
            + Rect(2, 2, 740, 412, 30, "url(#rim)") + Rect(12, 12, 720, 392, 24, "url(#well)")));

    public static ArtPiece Cell(string prefix, string top, string bottom, string stroke) =>
        new(prefix + "-cell", 70, 62, 10, Half(140, 124,
            Defs(Vertical("c", top, bottom)) + Rect(3, 3, 134, 118, 18, "url(#c)", Inv($"stroke='{stroke}' stroke-width='2'"))));

    /// <summary>A closed bonus tile: a lacquered card with a gold star.</summary>
    public static readonly ArtPiece BonusCard = new("slot25-bonus-card", 120, 120, 0, Document(120, 120,
        Defs(Vertical("bc", Theme.PlumLightHex, Theme.PlumDarkHex), Vertical("bs", Theme.GoldLightHex, Theme.GoldDeepHex))
        + Rect(8, 8, 104, 104, 18, "url(#bc)", "stroke='#E2B651' stroke-width='4'")
        + "<path d='M60 26 l9 20 l22 2 l-17 14 l6 22 l-20 -12 l-20 12 l6 -22 l-17 -14 l22 -2z' fill='url(#bs)' "
        + "stroke='#8A5A16' stroke-width='2'/>"));

    /// <summary>An opened tile holding a prize.</summary>
    public static readonly ArtPiece BonusCoins = new("slot25-bonus-coins", 120, 120, 0, Document(120, 120,
        Rect(8, 8, 104, 104, 18, "#2A1A40", "stroke='#5A3A86' stroke-width='3'")
        + "<ellipse cx='60' cy='84' rx='36' ry='12' fill='#C8912B' stroke='#6E4716' stroke-width='3'/>"
        + "<ellipse cx='60' cy='70' rx='36' ry='12' fill='#E2B651' stroke='#6E4716' stroke-width='3'/>"
        + "<ellipse cx='60' cy='56' rx='36' ry='12' fill='#FFE9A8' stroke='#6E4716' stroke-width='3'/>"));

    /// <summary>The tile of the walk's last step: a red flag on the prize.</summary>
    public static readonly ArtPiece BonusFinish = new("slot25-bonus-finish", 120, 120, 0, Document(120, 120,
        Rect(8, 8, 104, 104, 18, "#2A1A40", "stroke='#EC5A66' stroke-width='4'")
        + "<ellipse cx='60' cy='88' rx='34' ry='11' fill='#E2B651' stroke='#6E4716' stroke-width='3'/>"
        + "<path d='M44 86 V22' stroke='#FFE9A8' stroke-width='5' stroke-linecap='round'/>"
        + "<path d='M46 24 q22 -6 40 6 q-18 10 -40 16z' fill='#C62839' stroke='#7D1022' stroke-width='2'/>"));

    public static readonly ArtPiece Chest = new("slot25-chest", 140, 120, 0, Document(140, 120,
        Rect(18, 52, 104, 56, 8, "#8E3B1E", "stroke='#4A1A0A' stroke-width='3'")
        + "<path d='M18 56 q52 -50 104 0z' fill='#B04A24' stroke='#4A1A0A' stroke-width='3'/>"
        + Rect(18, 50, 104, 9, 2, "#E2B651") + Rect(60, 44, 20, 28, 3, "#E2B651", "stroke='#8A5A16' stroke-width='2'")
        + Rect(32, 54, 7, 54, 1, "#E2B651") + Rect(101, 54, 7, 54, 1, "#E2B651")));

    public static readonly ArtPiece ChestOpen = new("slot25-chest-open", 140, 120, 0, Document(140, 120,
        Defs(Radial("glow", "0.5", "0.5", "0.5", "#FFF2C4", "#FFF2C400"))
        + Circle(70, 50, 56, "url(#glow)")
        + "<path d='M22 48 l10 -34 h76 l10 34z' fill='#B04A24' stroke='#4A1A0A' stroke-width='3'/>"
        + Rect(18, 52, 104, 56, 8, "#8E3B1E", "stroke='#4A1A0A' stroke-width='3'")
        + "<ellipse cx='70' cy='56' rx='48' ry='10' fill='#FFE9A8'/>"
        + Rect(32, 54, 7, 54, 1, "#E2B651") + Rect(101, 54, 7, 54, 1, "#E2B651")));

    /// <summary>A decoy chest, opened but dimmed.</summary>
    public static readonly ArtPiece ChestDecoy = new("slot25-chest-decoy", 140, 120, 0, Document(140, 120,
        "<g opacity='0.55'>"
        + "<path d='M22 48 l10 -34 h76 l10 34z' fill='#6E5A6A' stroke='#2A1A2A' stroke-width='3'/>"
        + Rect(18, 52, 104, 56, 8, "#5A4A5A", "stroke='#2A1A2A' stroke-width='3'")
        + "<ellipse cx='70' cy='56' rx='48' ry='10' fill='#9A8AA0'/></g>"));

    /// <summary>Multiplier badges by value: entry m shows "×m"; entry 0 is blank.</summary>
    public static IReadOnlyList<ArtPiece> Multipliers { get; } =
        [.. Enumerable.Range(0, 6).Select(Multiplier)];

    /// <summary>The gamble's boxes: closed, holding the win, empty.</summary>
    public static readonly ArtPiece BoxClosed = new("slot25-box-closed", 140, 130, 0, Document(140, 130,
        Rect(20, 46, 100, 74, 8, "#C62839", "stroke='#7D1022' stroke-width='3'")
        + Rect(14, 34, 112, 22, 6, "#EC5A66", "stroke='#7D1022' stroke-width='3'")
        + Rect(62, 34, 16, 86, 2, "#E2B651")
        + "<path d='M70 34 q-30 -30 -36 -8 q4 10 36 8 q30 2 36 -8 q-6 -22 -36 8z' fill='#E2B651' stroke='#8A5A16' stroke-width='2'/>"));

    public static readonly ArtPiece BoxWin = new("slot25-box-win", 140, 130, 0, Document(140, 130,
        Defs(Radial("bw", "0.5", "0.5", "0.5", "#FFF2C4", "#FFF2C400"))
        + Circle(70, 52, 58, "url(#bw)")
        + Rect(20, 56, 100, 64, 8, "#C62839", "stroke='#7D1022' stroke-width='3'")
        + "<ellipse cx='70' cy='56' rx='46' ry='12' fill='#E2B651' stroke='#8A5A16' stroke-width='3'/>"
        + Circle(56, 48, 10, "#FFE9A8", "stroke='#8A5A16' stroke-width='2'")
        + Circle(80, 44, 10, "#FFE9A8", "stroke='#8A5A16' stroke-width='2'")
        + Rect(62, 56, 16, 64, 2, "#E2B651")));

    public static readonly ArtPiece BoxEmpty = new("slot25-box-empty", 140, 130, 0, Document(140, 130,
        "<g opacity='0.6'>"
        + Rect(20, 56, 100, 64, 8, "#5A3A4A", "stroke='#2A1A2A' stroke-width='3'")
        + "<ellipse cx='70' cy='56' rx='46' ry='12' fill='#1B1228' stroke='#2A1A2A' stroke-width='3'/>"
        + Rect(62, 56, 16, 64, 2, "#8A7A6A") + "</g>"));

    public static IEnumerable<ArtPiece> Shared =>
        [BonusCard, BonusCoins, BonusFinish, Chest, ChestOpen, ChestDecoy, BoxClosed, BoxWin, BoxEmpty, .. Multipliers];

    private static ArtPiece Multiplier(int value)
    {
        var body = "";
        if (value > 0)
        {
            var digit = string.Concat(Digits[value].Select(s => Segments[s] + " "));
            // Solid strokes: a gradient over a straight stroke (the digit 1) has no area to spread over.
            body = Circle(60, 60, 54, "#3A1E06", "opacity='0.85' stroke='#FFE9A8' stroke-width='4'")
                + "<path d='M22 44 l24 32 M46 44 l-24 32' stroke='#FFE9A8' stroke-width='8' stroke-linecap='round'/>"
                + Inv($"<path d='{digit}' transform='translate(58 28)' stroke='#F5CD6A' stroke-width='9' ")
                + "stroke-linecap='round' stroke-linejoin='round' fill='none'/>";
        }

        return new ArtPiece("slot25-multi-" + value.ToString(System.Globalization.CultureInfo.InvariantCulture), 120, 120,
            0, Document(120, 120, body));
    }
}
