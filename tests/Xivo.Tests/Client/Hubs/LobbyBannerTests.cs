/*
 * Drives the lobby's jackpot banner on a simulated stage without a server: the tests call the
 * lobby's handlers directly, move time forward by seconds and read the banner node. The
 * constructor builds the banner at Home, inactive, and the tests work on that one lobby through
 * the shared stage. AssertHiddenAtHome holds the end state the tests agree on: hidden, back at its
 * starting place and with an empty text.
 */
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Tests.Client.Layers;

namespace Xivo.Tests.Client.Hubs;

public sealed class LobbyBannerTests : IDisposable
{
    private static readonly Vector2 Home = new(0, 520);

    private readonly LayerStage stage = new();
    private readonly LobbySignalr lobby = new();

    public LobbyBannerTests()
    {
        // The banner's place, label and inactive state are set before the lobby component joins a
        // node that is already in the scene, so they are there whenever it first reads them.
        var node = stage.World.ActiveScene.Add(new Node("Lobby"));
        lobby.noHu = new Node("NoHu") { LocalPosition = Home };
        lobby.noHu.SetParent(node, keepWorldPlace: false);
        lobby.TxtNoHu = lobby.noHu.AddComponent<Label>();
        lobby.noHu.SetActive(false);
        node.AddComponent(lobby);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_winner_slides_up_stays_and_hides_where_the_banner_started()
    {
        lobby.OnShowNoHu(Winner("<color=red>Lan</color>"));
        Assert.True(lobby.noHu!.ActiveSelf);
        Assert.DoesNotContain("<color=red>", lobby.TxtNoHu!.Text, StringComparison.Ordinal);
        Assert.Contains("1.500.000", lobby.TxtNoHu.Text, StringComparison.Ordinal);

        // The slide has arrived by 2.1 s. The banner is still up at 9.6 s and gone at 10.6 s, so
        // the hide must fall between those two.
        stage.Seconds(2.1);
        Assert.Equal(LobbySignalr.BannerShownY, lobby.noHu.LocalPosition.Y, 1);
        stage.Seconds(7.5);
        Assert.True(lobby.noHu.ActiveSelf);
        stage.Seconds(1);
        AssertHiddenAtHome();
    }

    [Fact]
    public void A_second_winner_restarts_the_banner_and_the_first_wait_does_not_cut_it_short()
    {
        lobby.OnShowNoHu(Winner("Lan"));
        stage.Seconds(2.5);
        lobby.OnShowNoHu(Winner("Minh"));
        Assert.Equal(Home, lobby.noHu!.LocalPosition);
        Assert.Contains("Minh", lobby.TxtNoHu!.Text, StringComparison.Ordinal);

        // This is 11 s after the first winner, past that banner's own hiding time, but only 8.5 s
        // into the second. A wait left over from the first would have hidden it by now.
        stage.Seconds(8.5);
        Assert.True(lobby.noHu.ActiveSelf);
        stage.Seconds(2);
        AssertHiddenAtHome();
    }

    [Fact]
    public void A_closed_connection_hides_the_banner_instead_of_stranding_it()
    {
        lobby.OnShowNoHu(Winner("Lan"));
        stage.Seconds(1);

        lobby.OnSRSEvent("OnClosed", null);
        AssertHiddenAtHome();
        // Twelve seconds outlast a full showing, so a slide or wait that survived the close would
        // show up here as a moved or changed banner.
        stage.Seconds(12);
        AssertHiddenAtHome();

        lobby.OnShowNoHu(Winner("Minh"));
        Assert.True(lobby.noHu!.ActiveSelf);
        Assert.Equal(Home, lobby.noHu.LocalPosition);
    }

    private static UserWinJackpot Winner(string name) =>
        new() { AccountName = name, GameName = "MiniPoker", PrizeValue = 1_500_000, BetValue = 1_000 };

    private void AssertHiddenAtHome()
    {
        Assert.False(lobby.noHu!.ActiveSelf);
        Assert.Equal(Home, lobby.noHu.LocalPosition);
        Assert.Equal("", lobby.TxtNoHu!.Text);
    }
}
