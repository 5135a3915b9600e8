/*
 * Builds the real lobby screen on a test stage and drives it with the same event message a hub
 * push would cause. Push delivers a room list, the lobby fills its pooled rows, and the tests read
 * the visible rows' texts and data. A new stage and lobby are made for each test case and disposed
 * after it.
 */
using Xivo.Client.Net.Session;
using Xivo.Client.Tables.XocDia;
using Xivo.Content.XocDia;
using Xivo.Engine;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Tables;

/// <summary>The Xóc Đĩa lobby's rows, built from its template.</summary>
public sealed class XocXocLobbyTests : IDisposable
{
    private readonly UiWorld stage = new();
    private readonly LGameXocXocLobby lobby;

    public XocXocLobbyTests()
    {
        // The Database has to be in the scene before Database.Instance is used, and the account is
        // set before the lobby is built.
        var session = new Node("session");
        session.AddComponent<Database>();
        stage.World.ActiveScene.Add(session);
        Database.Instance.SetAccountInfo(new MAccountInfo { Gold = 50_000 });
        var root = XocDiaLobbyScreen.Build();
        root.SetParent(stage.Canvas, keepWorldPlace: false);
        lobby = root.GetComponent<LGameXocXocLobby>()!;
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Rooms_list_by_capacity_with_the_shared_rooms_named_and_a_currency_switch_leaves_none_to_enter()
    {
        // The order is by capacity, largest first: 41, 40, 12, 12. Rooms a and d tie and stay as
        // pushed, and the room of 41 shows "Chung" in place of its id.
        Push(Room("a", 12, 3), Room("b", 41, 41), Room("c", 40, 2), Room("d", 12, 12));

        var shown = lobby.uiRoomItems.Where(r => r.Node.ActiveSelf).ToList();
        Assert.Equal(["Chung", "c", "a", "d"], shown.Select(r => r.txtId.Text));
        Assert.Equal(["41/41", "2/40", "3/12", "12/12"], shown.Select(r => r.txtUser.Text));
        Assert.Equal(XocDiaLobbyScreen.StatusTexts[2], shown[3].txtStatus.Text);

        // A push replaces the previous list, so rows left over from the four rooms must be hidden
        // again.
        Push(Room("e", 12, 1));
        Assert.Single(lobby.uiRoomItems, r => r.Node.ActiveSelf);

        lobby.ButtonChangeMoneyClickListener();
        Assert.Equal(MoneyType.Coin, lobby.moneyType);
        // Hiding a row isn't enough; its data must be null too, so that no room of the old
        // currency can still be entered.
        Assert.All(lobby.uiRoomItems, r => Assert.False(r.Node.ActiveSelf || r.data != null));
    }

    [Fact]
    public void Quick_play_with_every_room_full_clears_its_wait()
    {
        lobby.isClickChoiNhanh = true;
        Push(Room("a", 12, 12), Room("b", 50, 50));
        Assert.False(lobby.isClickChoiNhanh);
    }

    /// <summary>
    /// The whole room list travels as one hub argument, hence the list inside a one-element array.
    /// </summary>
    private void Push(params Dictionary<string, object?>[] rooms) =>
        Assert.True(lobby.SendMessage("OnSRSHubEvent", "lobby", new object?[] { rooms.ToList<object?>() }));

    private static Dictionary<string, object?> Room(string id, int max, int players) => new()
    {
        ["State"] = players >= max ? 2.0 : 1.0,
        ["RoomID"] = id,
        ["Bet"] = 1000.0,
        ["TotalPlayer"] = (double)players,
        ["MaxPlayer"] = (double)max,
    };
}
