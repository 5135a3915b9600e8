/*
 * Gathers what the High-Low game needs into one bundle definition: three window templates, shared
 * motion, sounds and pictures. Templates are passed as build functions, whereas the card sprites
 * are baked as soon as Define walks HighLowArt.All.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.HighLow;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Content.Packer;
using Xivo.Engine.Drawing;

namespace Xivo.Content.HighLow;

/// <summary>The High-Low bundle: the window, its help and statistics, the cards, sounds and shared art.</summary>
public static class HighLowBundle
{
    public const string Name = "highlow";

    /// <summary>
    /// HighLowWindow reads its sound names from this same instance, so the names it plays match
    /// those packed here.
    /// </summary>
    public static MiniGameSounds Sounds { get; } = new("hl");

    public static BundleDefinition Define()
    {
        var bundle = new BundleDefinition(Name)
            .Template(UILayerKey.LGameHighLow, HighLowWindow.Build)
            .Template(UILayerKey.LGameHighLowHelp, HighLowHelp.Build)
            .Template(UILayerKey.LGameHighLowStatistics, Statistics)
            .Animation(Kit.SharedMotion);
        Sounds.AddTo(bundle);
        bundle.Pictures(KitArt.All.Concat(MiniGameArt.All).Concat(Lobby.JackpotArt.BadgeArt));

        foreach (var sprite in HighLowArt.All)
        {
            // PNG encoding waits until the function is called; each pass captures its own sprite.
            bundle.Picture(sprite.Name + ".png", () => SpritePng.Encode(sprite));
        }

        return bundle;
    }

    /// <summary>
    /// Each set of column widths adds up to 1. Index 5 is the sixth label, the "Bước" column, and
    /// gives null if a row has fewer.
    /// </summary>
    private static Engine.Node Statistics() =>
        StatisticsWindow.Build<LGameHighLowStatistics, UIMiniHighLowStatisticItem>("CAO THẤP",
            [new("Lượt", 0.13f), new("Thời gian", 0.22f), new("Mức cược", 0.16f), new("Lá bài", 0.14f),
                new("Thắng", 0.2f), new("Bước", 0.15f)],
            [new("Tài khoản", 0.22f), new("Hạng", 0.13f), new("Mức cược", 0.16f), new("Kết quả", 0.14f),
                new("Thắng", 0.2f), new("Bước", 0.15f)],
            window => window.uiHistoryItems, window => window.uiRankItems,
            (row, node) => row.txtStep = node.GetComponentsInChildren<Engine.Text.Label>().ElementAtOrDefault(5));
}
