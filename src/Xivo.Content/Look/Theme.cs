using Xivo.Engine;

namespace Xivo.Content.Look;

/// <summary>The night-lacquer and gold look shared by every screen: colours, type sizes, corners, shadows.</summary>
public static class Theme
{
    // Colours as hex texts, for the SVG art.
    public const string NightHex = "#12081F";
    public const string NightGlowHex = "#2B0F3A";
    public const string PanelHex = "#1E1233";
    public const string PanelTopHex = "#2C1A47";
    public const string PanelBottomHex = "#170C29";
    public const string GoldLightHex = "#FFE9A8";
    public const string GoldHex = "#E2B651";
    public const string GoldDeepHex = "#C8912B";
    public const string BronzeHex = "#6E4716";
    public const string LacquerHex = "#C62839";
    public const string LacquerLightHex = "#EC5A66";
    public const string LacquerDarkHex = "#7D1022";
    public const string JadeHex = "#1FA37A";
    public const string JadeLightHex = "#5FDDB0";
    public const string JadeDarkHex = "#0B5E45";
    public const string PlumHex = "#3D2560";
    public const string PlumLightHex = "#5A3A86";
    public const string PlumDarkHex = "#221338";
    public const string TextHex = "#FFF6E0";
    public const string IvoryHex = "#FFFBF0";

    public static readonly Color Night = Color.Hex(NightHex);
    public static readonly Color Panel = Color.Hex(PanelHex);
    public static readonly Color GoldLight = Color.Hex(GoldLightHex);
    public static readonly Color Gold = Color.Hex(GoldHex);
    public static readonly Color GoldDeep = Color.Hex(GoldDeepHex);
    public static readonly Color Lacquer = Color.Hex(LacquerHex);
    public static readonly Color Jade = Color.Hex(JadeHex);
    public static readonly Color Plum = Color.Hex(PlumHex);
    public static readonly Color Text = Color.Hex(TextHex);

    /// <summary>Secondary text: hints, column titles, captions.</summary>
    public static readonly Color TextMuted = Color.Hex("#CBB9DE");

    /// <summary>Text on gold surfaces.</summary>
    public static readonly Color TextOnGold = Color.Hex("#3A1E06");

    /// <summary>Red suits and losses, readable on ivory and on the dark panels.</summary>
    public static readonly Color SuitRed = Color.Hex("#D0243A");

    public static readonly Color SuitBlack = Color.Hex("#1B1228");

    /// <summary>The scrim under pop-ups and the loading overlay.</summary>
    public static readonly Color Scrim = new(0.03f, 0.01f, 0.06f, 0.72f);

    /// <summary>Outline under light text on busy art.</summary>
    public static readonly Color TextShade = new(0.1f, 0.03f, 0.08f, 0.85f);

    // Type sizes in canvas pixels; nothing is smaller than Caption.
    public const float Caption = 14f;
    public const float Body = 18f;
    public const float Label = 20f;
    public const float ButtonText = 22f;
    public const float Title = 28f;
    public const float Display = 40f;

    // Soft shadow under panels and buttons, and the glow around what is lit.
    public const float ShadowOffset = 10f;
    public const float ShadowBlur = 16f;
    public const float ShadowOpacity = 0.6f;
    public const float GlowBlur = 10f;
    public const float GlowOpacity = 0.75f;

    /// <summary>Art is baked at twice the canvas size, so it stays sharp on dense screens.</summary>
    public const int ArtDensity = 2;

    // Spacing steps.
    public const float Gap = 16f;
    public const float SmallGap = 8f;
}
