namespace Xivo.Tests.Journeys;

/// <summary>The lobby at the window shapes players use, signed out and signed in, for people to look at.</summary>
public sealed partial class Lobby
{
    public static readonly TheoryData<int, int> Shapes = new() { { 1280, 720 }, { 960, 540 }, { 1920, 1080 }, { 2560, 1080 } };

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
    }
}
