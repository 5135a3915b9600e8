using Xivo.Client.Shell.Lobby;
using Xivo.Engine;

namespace Xivo.Tests.Journeys;

/// <summary>The lobby at the window shapes players use, signed out and signed in, for people to look at: the side
/// column and the floating menu button keep clear of the game tiles at every shape.</summary>
public sealed partial class Lobby
{
    public static readonly TheoryData<int, int> Shapes = new()
    {
        { 1280, 720 }, { 960, 540 }, { 1024, 768 }, { 1920, 1080 }, { 2560, 1080 }, { 1920, 640 }, { 3840, 1080 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_lobby_fits_every_window_shape(int width, int height)
    {
        using var player = Arrive();
        player.Host.PixelWidth = width;
        player.Host.PixelHeight = height;
        player.Wait(1).Shot($"lobby-signed-out-{width}x{height}");
        Assert.True(player.IsVisible("btLogin"));
        Assert.True(player.IsVisible("Tile Tài Xỉu"));

        Named(player, "thanhvan");
        SignIn(player, "thanhvan");
        player.Wait(2).Shot($"lobby-signed-in-{width}x{height}");
        Assert.True(player.IsVisible("txtGold"));
        Assert.True(player.IsVisible("btSignOut"));
        Assert.Empty(Overlaps(player));
        Assert.Empty(CaptionsOffTheBottom(player));
    }

    /// <summary>The tool bar's captions whose box reaches under the window's bottom edge, where their lower letters
    /// would be cut.</summary>
    private static List<string> CaptionsOffTheBottom(Journey player)
    {
        var bottom = -player.World.CanvasSize.Y / 2f;
        var bar = player.World.Find<LViewLobby>()!.Node.FindDeep("ToolBar")!;
        return
        [
            .. from label in bar.SelfAndDescendants()
               where label.ActiveInHierarchy && label.GetComponent<Xivo.Engine.Text.Label>() is { Text.Length: > 0 }
               where CanvasRect(label).Y < bottom + 2
               select label.GetComponent<Xivo.Engine.Text.Label>()!.Text,
        ];
    }

    /// <summary>The tiles, as far as the tile area shows them, that the side column's pieces or the closed floating
    /// menu button cover.</summary>
    private static List<string> Overlaps(Journey player)
    {
        var lobby = player.World.Find<LViewLobby>()!;
        var shown = CanvasRect(lobby.gGames);
        Node[] side = [.. lobby.gBanner.Children, .. lobby.gJackpot.Children,
            MenuMiniGame.Instance!.menuItem];
        return
        [
            .. from tile in lobby.listGame
               where tile.Node.ActiveInHierarchy
               let rect = Intersect(CanvasRect(tile.Node), shown)
               from piece in side
               where piece.ActiveInHierarchy && rect.Width > 0 && Intersect(rect, CanvasRect(piece)).Width > 0
               select $"{piece.Name} covers {tile.Node.Name}",
        ];
    }

    private static (float X, float Y, float Width, float Height) CanvasRect(Node node)
    {
        var r = node.Rect;
        var a = node.LocalToWorld(new Vector2(r.X, r.Y));
        var b = node.LocalToWorld(new Vector2(r.X + r.Width, r.Y + r.Height));
        return (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
    }

    private static (float X, float Y, float Width, float Height) Intersect((float X, float Y, float Width, float Height) a,
        (float X, float Y, float Width, float Height) b)
    {
        var (left, bottom) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        var (right, top) = (Math.Min(a.X + a.Width, b.X + b.Width), Math.Min(a.Y + a.Height, b.Y + b.Height));
        return right > left && top > bottom ? (left, bottom, right - left, top - bottom) : (0, 0, 0, 0);
    }
}
