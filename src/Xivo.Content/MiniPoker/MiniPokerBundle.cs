/*
 * Declares what goes into the Mini Poker bundle and holds the sounds, animators and suit pictures
 * that its window shares. MiniPokerWindow reads the same static objects that Define registers, so
 * the names its nodes refer to match what is packed. Define only records builders; the templates
 * are built and the pictures encoded when BundleDefinition.Build runs.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.MiniPoker;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Content.Packer;
using Xivo.Engine.Animation;

namespace Xivo.Content.MiniPoker;

/// <summary>The Mini Poker bundle: the window, its tutorial and statistics, the suit signs, sounds and motions.</summary>
public static class MiniPokerBundle
{
    public const string Name = "minipoker";

    public static MiniGameSounds Sounds { get; } = new("mp");

    public static AnimatorController Column { get; } = MiniPokerMotion.Column();

    public static AnimatorController Lever { get; } = MiniPokerMotion.Lever();

    /// <summary>Spade, club, diamond, heart.</summary>
    public static IReadOnlyList<ArtPiece> Suits { get; } = [.. Enumerable.Range(0, 4).Select(SuitArt)];

    public static BundleDefinition Define()
    {
        // Parts are kept sorted by name, so the order of these calls does not affect the bundle,
        // but registering one name twice throws an ArgumentException.
        var bundle = new BundleDefinition(Name)
            .Template(UILayerKey.LGameMiniPoker, MiniPokerWindow.Build)
            .Template(UILayerKey.LGameMiniPokerPopup, MiniPokerTutorial.Build)
            .Template(UILayerKey.LGameMiniPokerStatistic, Statistics)
            .Animation(Kit.SharedMotion)
            .Animation(Column)
            .Animation(Lever);
        Sounds.AddTo(bundle);
        // File names have to be unique across all four sets, since a clash stops Define.
        bundle.Pictures(KitArt.All.Concat(MiniGameArt.All).Concat(Suits).Concat(Lobby.JackpotArt.BadgeArt));

        return bundle;
    }

    /// <summary>
    /// In each table the column widths add up to 1, so widening one column means narrowing another.
    /// </summary>
    private static Engine.Node Statistics() =>
        StatisticsWindow.Build<LGameMiniPokerStatistic, UIMiniPokerStatisticItem>("MINI POKER",
            [new("Phiên", 0.14f), new("Thời gian", 0.22f), new("Mức cược", 0.16f), new("Kết quả", 0.28f),
                new("Thắng", 0.2f)],
            [new("Tài khoản", 0.22f), new("Hạng", 0.14f), new("Mức cược", 0.16f), new("Bài", 0.28f), new("Thắng", 0.2f)],
            window => window.uiHistoryItems, window => window.uiRankItems);

    /// <summary>A suit sign from the shapes that card texts use, in its colour.</summary>
    private static ArtPiece SuitArt(int suit)
    {
        var path = Engine.Text.SuitShapes.PathOf(suit).ToSvgPathData();
        // Suits 2 and 3, diamond and heart, are red; 0 and 1 are dark.
        var fill = suit >= 2 ? "#C81E34" : "#1B1228";
        // The view box runs from -4 to 104, leaving a margin of 4 around a 100-unit square so that
        // edges are not cut.
        var svg = "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='64' viewBox='-4 -4 108 108'>"
            + "<path d='" + path + "' fill='" + fill + "'/></svg>";
        return new ArtPiece("mp-suit-" + suit.ToString(System.Globalization.CultureInfo.InvariantCulture), 64, 64, 0,
            svg);
    }
}
