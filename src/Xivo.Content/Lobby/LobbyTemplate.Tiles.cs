/*
 * Builds the scrolling grid of games and fills lobby.listGame with one ViewElementGame for each
 * entry of TileSpecs. Tiles sizes a clipped viewport between the header, the side column and the
 * tool bar, puts a two-row grid in it and calls Tile per entry. Tile creates the node, stores its
 * parts in the element's fields and ends with Download for the progress cover. The type icon,
 * event badge and progress cover are built for every tile but left hidden, so showing them later
 * needs no new nodes.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Shell.Lobby;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Lobby;

/// <summary>The game tiles, two rows that scroll sideways.</summary>
public static partial class LobbyTemplate
{
    /// <summary>The game id of the coming-soon tile; no game of the portal has it.</summary>
    public const int ComingSoonGameId = 7;

    public const float TileGap = 14f;

    private static readonly Vector2 TileCell = new(172, 222);

    /// <summary>Each tile in the order shown: game id, name, art, whether it shows a jackpot, solo room, layer.</summary>
    public static readonly IReadOnlyList<TileSpec> TileSpecs =
    [
        new(GameIds.TaiXiu, "Tài Xỉu", LobbyArt.TileTaiXiu, false),
        new(GameIds.Slot20Line, "Gấu Trúc", LobbyArt.TilePanda, true),
        new(GameIds.BauCua, "Bầu Cua", LobbyArt.TileBauCua, false),
        new(GameIds.Slot25Line, "Bóng Đá", LobbyArt.TileFootball, true),
        new(GameIds.MiniPoker, "Mini Poker", LobbyArt.TileMiniPoker, true),
        new(GameIds.Slot25LineSecond, "Đêm Vũ Hội", LobbyArt.TileNightClub, true),
        new(GameIds.VuaBao, "Vua Bão", LobbyArt.TileVuaBao, true),
        new(GameIds.Slot25LineThird, "Khủng Long", LobbyArt.TileDino, true),
        new(GameIds.HighLow, "Cao Thấp", LobbyArt.TileHighLow, false),
        new(GameIds.LuckySpin, "Vòng Quay", LobbyArt.TileLuckySpin, false),
        new(GameIds.XocDia, "Xóc Đĩa", LobbyArt.TileXocDia, false),
        new(GameIds.Sam, "Sâm Lốc", LobbyArt.TileSam, false),
        new(GameIds.Sam, "Sâm Solo", LobbyArt.TileSamSolo, false, Solo: true),
        new(GameIds.BaCay, "Ba Cây", LobbyArt.TileBaCay, false, Layer: "LGameBaCayLobby"),
        new(ComingSoonGameId, "Rồng Hổ", LobbyArt.TileSoon, false),
    ];

    private static void Tiles(Node root, LViewLobby lobby)
    {
        var top = HeaderHeight + NoticeHeight + 8;
        var viewport = new Node("Games");
        viewport.SetParent(root, keepWorldPlace: false);
        // The insets are 332 from the left, which clears the side column with a margin on both its
        // sides, 100 from the bottom and 144 from the top. The right inset is 0, so tiles run to
        // the window's edge. The lobby also receives 332 and the plain margin of 16 as its two
        // left insets.
        viewport.Stretch(SideWidth + (2 * Margin), ToolBarHeight + 8, 0, top);
        (lobby.gGames, lobby.gamesLeftWithSide, lobby.gamesLeft) = (viewport, SideWidth + (2 * Margin), Margin);
        viewport.AddComponent<ViewportClip>();
        var scroll = viewport.AddComponent<ScrollView>();
        (scroll.Horizontal, scroll.Vertical) = (true, false);

        // Rounds up, so that an odd last entry still gets a column: the 15 entries give (15 + 1) /
        // 2 = 8.
        var columns = (TileSpecs.Count + 1) / 2;
        var grid = Kit.Put(viewport, new Node("Grid"));
        grid.AnchorMin = new Vector2(0, 0.5f);
        grid.AnchorMax = new Vector2(0, 0.5f);
        grid.Pivot = new Vector2(0, 0.5f);
        // Eight columns make 8 * 186 + 16 = 1504, while the tiles and the gaps between them take
        // 1474, so 30 stay free after the last tile at the end of the scroll.
        grid.SizeDelta = new Vector2((columns * (TileCell.X + TileGap)) + Margin, (2 * TileCell.Y) + TileGap);
        var layout = grid.AddComponent<GridLayout>();
        (layout.CellSize, layout.Spacing, layout.Columns) = (TileCell, new Vector2(TileGap, TileGap), columns);
        layout.ChildAlignment = ChildAlignment.MiddleLeft;
        (scroll.Viewport, scroll.Content) = (viewport, grid);

        // Column by column, so that the rows read top to bottom before they scroll.
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Entries pair up in columns, 0 over 1, then 2 over 3, but tiles are added one
                // whole row at a time. The first row takes entries 0, 2 and so on to 14, the
                // second 1, 3 and so on to 13, and index 15 is skipped because it has no entry. So
                // lobby.listGame does not follow TileSpecs: its second item is entry 2, Bầu Cua.
                var index = (column * 2) + row;
                if (index < TileSpecs.Count)
                {
                    lobby.listGame.Add(Tile(grid, TileSpecs[index]));
                }
            }
        }
    }

    /// <summary>
    /// Two entries share GameIds.Sam and differ in Solo, so the game id alone does not single out a
    /// tile.
    /// </summary>
    private static ViewElementGame Tile(Node grid, TileSpec entry)
    {
        var node = Kit.Put(grid, Kit.Box("Tile " + entry.Name, TileCell.X, TileCell.Y));
        var tile = node.AddComponent<ViewElementGame>();
        (tile.gameId, tile.isSoloServer, tile.layerName) = (entry.GameId, entry.Solo, entry.Layer);
        var picture = Kit.Put(node, Kit.Fill("Picture"));
        tile.imaIconGame = Kit.Paint(picture, entry.Art, raycast: true);
        tile.btJoinGame = node.AddComponent<Button>();
        tile.btJoinGame.TargetGraphic = tile.imaIconGame;

        // A jackpot tile lifts its name from -80 to -66 to make room for the amount at -92.
        var title = Kit.Put(node, Kit.Text(entry.Name, TileCell.X - 20, 30, Theme.Label, Theme.GoldLight, bold: true),
            0, entry.Jackpot ? -66 : -80);
        title.Name = "Name";
        var label = title.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2.5f);
        if (entry.Jackpot)
        {
            var fund = Kit.Put(node, Kit.Text("", TileCell.X - 24, 24, Theme.Body, Theme.Text, bold: true), 0, -92);
            fund.Name = "Jackpot";
            var amount = fund.AddComponent<ZTTextValueChange>();
            (amount.txtNumber, amount.isMoney) = (fund.GetComponent<Label>(), true);
            tile.txtQuanityBet.Add(amount);
        }

        // At (62, 87) the 44 wide icon stays 2 inside the tile's top right corner. It is painted
        // with the first type, and iconPreGames holds the sprites in the order of
        // LobbyArt.TypeIcons.
        var type = Kit.Put(node, Kit.Box("Type", 44, 44), (TileCell.X / 2) - 24, (TileCell.Y / 2) - 24);
        tile.objIconEvent = type;
        tile.iconGame = Kit.Paint(type, LobbyArt.TypeIcons[0]);
        tile.iconPreGames.AddRange(LobbyArt.TypeIcons.Select(icon => icon.Sprite));
        type.SetActive(false);

        var badge = Kit.Put(node, Kit.Picture(LobbyArt.EventBadge, 56, 56, "Event"), -(TileCell.X / 2) + 28,
            (TileCell.Y / 2) - 28);
        tile.objAllEvent2 = badge;
        tile.iconEvent2 = badge.GetComponent<Image>();
        badge.SetActive(false);

        // The ribbon depends on the id alone, so another entry given this id would be marked as
        // coming soon too.
        if (entry.GameId == ComingSoonGameId)
        {
            var ribbon = Kit.Put(node, Kit.Picture(LobbyArt.SoonRibbon, 150, 36, "Soon"), 0, 10);
            Kit.Put(ribbon, Kit.Text("SẮP RA MẮT", 130, 26, Theme.Body, Theme.TextOnGold, bold: true), 0, 1);
        }

        // Comes last so that the cover lies over the picture, the name and the badges once it is
        // shown.
        Download(node, tile);
        return tile;
    }

    /// <summary>The progress of the game's download: a dimmed tile with a gold bar and the percentage.</summary>
    private static void Download(Node node, ViewElementGame tile)
    {
        var holder = Kit.Put(node, Kit.Fill("Download", 6));
        holder.AddComponent<SolidRect>().Color = Theme.Scrim;
        var track = Kit.Put(holder, Kit.Picture(KitArt.ProgressTrack, TileCell.X - 36, 18, "Track"), 0, -10);
        var fill = Kit.Put(track, Kit.Picture(KitArt.ProgressFill, TileCell.X - 36, 18, "Fill"));
        // The fill is as wide as its track, so a FillAmount of 0 leaves the track empty and 1
        // covers it; it starts at 0 to agree with the 0% text.
        tile.imgProgress = fill.GetComponent<Image>()!;
        (tile.imgProgress.Type, tile.imgProgress.FillAmount) = (ImageType.Filled, 0);
        var text = Kit.Put(holder, Kit.Text("0%", TileCell.X - 36, 30, Theme.Label, Theme.GoldLight, bold: true), 0, 18);
        tile.txtProgress = text.GetComponent<Label>();
        tile.gDownload = holder;
        holder.SetActive(false);
    }

    /// <summary>One tile of the lobby.</summary>
    public sealed record TileSpec(int GameId, string Name, ArtPiece Art, bool Jackpot, bool Solo = false,
        string Layer = "");
}
