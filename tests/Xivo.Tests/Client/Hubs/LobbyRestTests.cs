/*
 * Raises REST answers by hand, with no request sent, and checks what reaches the two receivers:
 * the lobby's VIP label and the account in the session store. The constructor puts the REST
 * controller and a store with a signed-in account into the scene first, then adds the finished
 * lobby node. Both tests pair readable answers with unreadable ones, because a bad answer must
 * leave the earlier value alone.
 */
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Tests.Client.Layers;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Tests.Client.Hubs;

public sealed class LobbyRestTests : IDisposable
{
    private const string Before = "VIP 1 : 0 VP";

    private readonly LayerStage stage = new();
    private readonly WebServiceController rest;
    private readonly Database store;
    private readonly LobbySignalr lobby = new();

    public LobbyRestTests()
    {
        rest = stage.World.ActiveScene.Add(new Node("Rest")).AddComponent<WebServiceController>();
        store = stage.World.ActiveScene.Add(new Node("Session")).AddComponent<Database>();
        store.SetAccountInfo(new MAccountInfo { Username = "lan" });
        // The lobby node is completed outside the scene and added last, so the controller, the
        // store and the label's starting text are in place before it joins.
        var node = new Node("Lobby");
        lobby.VipPoint = node.AddComponent<Label>();
        lobby.VipPoint.Text = Before;
        node.AddComponent(lobby);
        stage.World.ActiveScene.Add(node);
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The label takes the third part of LevelPoint, so 10/100/35 gives 35. With two parts, or with
    /// a Vippoint that is text, the old label stays; so it does when the status is ERROR, although
    /// that body is readable.
    /// </summary>
    [Theory]
    [InlineData(Status.OK, """{"Vippoint":2,"LevelPoint":"10/100/35"}""", "VIP 2 : 35 VP")]
    [InlineData(Status.OK, """{"Vippoint":2,"LevelPoint":"10/100"}""", Before)]
    [InlineData(Status.OK, """{"Vippoint":"hai"}""", Before)]
    [InlineData(Status.ERROR, """{"Vippoint":2,"LevelPoint":"10/100/35"}""", Before)]
    public void Any_screens_vip_answer_updates_the_label_only_when_it_reads(Status status, string body, string shown)
    {
        rest.RaiseWebServiceResponse(Code.GetVipPoint, status, body);
        Assert.Equal(shown, lobby.VipPoint!.Text);
    }

    [Fact]
    public void Token_answers_reach_the_session_store_and_unreadable_ones_change_nothing()
    {
        // Each good answer is followed by a bad one for the same code. The final values abc and
        // 4200 therefore show that the bad answer neither cleared nor replaced them.
        rest.RaiseWebServiceResponse(Code.GetTokenAuthen, Status.OK, """{"token":"abc"}""");
        rest.RaiseWebServiceResponse(Code.GetTokenAuthen, Status.OK, "not json");
        rest.RaiseWebServiceResponse(Code.GetFishAccount, Status.OK, """{"data":{"currentBalance":4200}}""");
        rest.RaiseWebServiceResponse(Code.GetFishAccount, Status.OK, """{"data":{"currentBalance":"nhiều"}}""");

        Assert.Equal(("abc", 4200.0), (store.Account()!.Token, store.Account()!.BalanceFish));
    }
}
