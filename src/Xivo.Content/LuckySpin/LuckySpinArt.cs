using System.Text;
using Xivo.Client.MiniGames.LuckySpin;
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.LuckySpin;

/// <summary>The Lucky Spin art: the gold ring of twelve prizes and the coin disc of eight multipliers, each slot
/// painted where the wheel's turn puts it under the pointer, the pointer, the centre button and the prize ribbon.</summary>
public static class LuckySpinArt
{
    public const int GoldSize = 500;
    public const int CoinSize = 300;
    private const float GoldInner = 152f;

    /// <summary>The wheel's texts by result: index 0 is a miss.</summary>
    public static readonly string[] GoldWheelTexts =
        ["TRƯỢT", "1K", "2K", "5K", "10K", "20K", "50K", "100K", "200K", "500K", "1M", "+1 LƯỢT"];

    public static readonly string[] CoinWheelTexts = ["x1", "x2", "x3", "x2", "x5", "x2", "x3", "x10"];

    private static readonly string[] GoldColours = [LacquerHex, PlumLightHex, "#B8361F", PlumHex];
    private static readonly string[] CoinColours = [JadeHex, JadeDarkHex];

    public static readonly ArtPiece GoldWheel = new("ls-gold-wheel", GoldSize, GoldSize, 0,
        Wheel(GoldSize, GoldInner, GoldSize / 2f - 12, LGameLuckySpin.GoldSlots, GoldWheelTexts, GoldColours, 24,
            "#FFF6E0"));

    public static readonly ArtPiece CoinWheel = new("ls-coin-wheel", CoinSize, CoinSize, 0,
        Wheel(CoinSize, 54, CoinSize / 2f - 8, LGameLuckySpin.CoinSlots, CoinWheelTexts, CoinColours, 26,
            GoldLightHex));

    public static readonly ArtPiece Pointer = new("ls-pointer", 60, 80, 0, Document(60, 80,
        Defs(Vertical("pin", GoldLightHex, GoldHex, GoldDeepHex))
        + "<path d='M30 78 L6 22 A24 24 0 1 1 54 22 Z' fill='#000000' opacity='0.35' transform='translate(2 3)'/>"
        + "<path d='M30 76 L6 22 A24 24 0 1 1 54 22 Z' fill='url(#pin)' stroke='#7A4E12' stroke-width='2'/>"
        + Circle(30, 22, 9, LacquerHex)));

    public static readonly ArtPiece Hub = new("ls-hub", 120, 120, 0, Document(120, 120,
        Defs(Vertical("rim", GoldLightHex, GoldDeepHex, "#7A4E12"),
            Radial("face", "0.4", "0.32", "0.8", LacquerLightHex, LacquerHex, LacquerDarkHex))
        + Circle(60, 63, 56, "#000000", "opacity='0.35'")
        + Circle(60, 60, 56, "url(#rim)")
        + Circle(60, 60, 48, "url(#face)")
        + "<ellipse cx='48' cy='38' rx='22' ry='11' fill='#FFFFFF' opacity='0.35'/>"));

    public static readonly ArtPiece Ribbon = new("ls-ribbon", 420, 150, 0, Document(420, 150,
        Defs(Vertical("band", "#3A1D5C", PanelHex, PlumDarkHex), Vertical("rim", GoldLightHex, GoldDeepHex))
        + Rect(4, 8, 412, 136, 28, "#000000", "opacity='0.4'")
        + Rect(2, 2, 416, 138, 28, "url(#rim)")
        + Rect(7, 7, 406, 128, 24, "url(#band)")
        + Rect(12, 10, 396, 34, 18, "#FFFFFF", "opacity='0.08'")));

    public static IReadOnlyList<ArtPiece> All => [GoldWheel, CoinWheel, Pointer, Hub, Ribbon];

    /// <summary>A wheel whose slot k is centred k slots clockwise from the top: a spin that ends at k slots' worth of
    /// turning brings it under the pointer. Each slot shows the text of the result that the table sends to it.</summary>
    private static string Wheel(int size, float inner, float outer, int[] slotsByResult, string[] texts,
        string[] colours, float textSize, string textColour)
    {
        var pieces = texts.Length;
        var step = SpinWheel.AnglePerItem(pieces);
        var c = size / 2f;
        var body = new StringBuilder();
        body.Append(Defs(Vertical("rim", GoldLightHex, GoldHex, GoldDeepHex, "#7A4E12")));
        body.Append(Circle(c, c, c - 1, "url(#rim)"));
        body.Append(Circle(c, c, inner, PlumDarkHex));
        for (var slot = 0; slot < pieces; slot++)
        {
            var result = ResultOfSlot(slotsByResult, slot);
            body.Append(Inv($"<g transform='rotate({slot * step} {c} {c})'>"));
            body.Append(Wedge(c, inner, outer, step, colours[slot % colours.Length]));
            var radius = inner + ((outer - inner) * 0.62f);
            body.Append(SvgText.Centred(texts[result], textSize, c, c - radius + (textSize / 3), textColour,
                extra: "stroke='#2A0F10' stroke-width='1.2'"));
            body.Append("</g>");
        }

        for (var slot = 0; slot < pieces; slot++)
        {
            body.Append(Inv($"<g transform='rotate({(slot * step) + (step / 2f)} {c} {c})'>"));
            body.Append(Inv($"<line x1='{c}' y1='{c - outer}' x2='{c}' y2='{c - inner}' stroke='{GoldLightHex}' "));
            body.Append("stroke-width='3'/>");
            body.Append(Circle(c, c - outer + 5, 4, GoldLightHex));
            body.Append("</g>");
        }

        body.Append(Circle(c, c, outer, "none", Inv($"stroke='{BronzeHex}' stroke-width='3'")));
        return Document(size, size, body.ToString());
    }

    /// <summary>A slice centred on the top, from the inner to the outer radius, one slot wide.</summary>
    private static string Wedge(float c, float inner, float outer, float step, string fill)
    {
        var half = step / 2f * MathF.PI / 180f;
        var (sin, cos) = (MathF.Sin(half), MathF.Cos(half));
        return Inv($"<path d='M{c - (inner * sin)} {c - (inner * cos)} L{c - (outer * sin)} {c - (outer * cos)} ")
            + Inv($"A{outer} {outer} 0 0 1 {c + (outer * sin)} {c - (outer * cos)} ")
            + Inv($"L{c + (inner * sin)} {c - (inner * cos)} A{inner} {inner} 0 0 0 {c - (inner * sin)} ")
            + Inv($"{c - (inner * cos)} Z' fill='{fill}'/>");
    }

    /// <summary>The result whose table entry is this slot; 0 (no prize) for the slot no result names.</summary>
    public static int ResultOfSlot(int[] slotsByResult, int slot)
    {
        var index = Array.IndexOf(slotsByResult, slot);
        return index < 0 ? 0 : index + 1;
    }
}
