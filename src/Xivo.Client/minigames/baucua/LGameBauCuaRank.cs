/*
 * Fetches the winners of one money type and lists them in server order, the place in the list
 * being the rank. Init sends the request, OnWebServiceResponse parses the accepted answer into
 * ranks, and LoadRanks fills one row per winner through UILBauCuaRankItem.Load. Rows stay in
 * uiRankItems and are reused by later answers, so the list of rows grows but doesn't shrink.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>The ranking of Bầu Cua winners; rows are made from a template as needed.</summary>
public sealed class LGameBauCuaRank : MiniGameAnswerLayer
{
    public const string Empty = "Không có dữ liệu";

    public Node gItemTemplate = null!;
    public Node gItemContent = null!;

    [NotStored]
    public List<UILBauCuaRankItem> uiRankItems = [];

    [NotStored]
    public string api = "";

    [NotStored]
    public List<SRSBauCuaRankItem> ranks = [];

    public void Init(string api, int moneyType)
    {
        this.api = api;
        MiniGameCalls.ShowLoading();
        SendRequest.SendGetBauCuaRank(api, moneyType);
    }

    public override void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
        if (!TakeAnswer(code, WebServiceCode.Code.GetBauCuaRank, status, data, Empty))
        {
            return;
        }

        // If the text can't be read, ranks keeps its former content and no row is touched here.
        if (JsonRecord.TryRead(ZTCommon.ConvertJsonDatas("ranks", data), out SRSBauCuaRank rank))
        {
            ranks = rank.ranks;
            LoadRanks();
        }
    }

    private void LoadRanks()
    {
        // Hiding all rows first matters when the new list is shorter: after 10 winners, a list of
        // 4 leaves rows 5 to 10 hidden.
        uiRankItems.ForEach(r => r.Node.SetActive(false));
        var me = Database.Instance.Account()?.DisplayName;
        for (var i = 0; i < ranks.Count; i++)
        {
            // The index rises by one at a time, so a single new row is enough to make
            // uiRankItems[i] valid.
            if (i >= uiRankItems.Count)
            {
                var row = ZTCommon.CreateScreenObject(gItemTemplate, gItemContent);
                uiRankItems.Add(row.GetComponent<UILBauCuaRankItem>()!);
            }

            uiRankItems[i].Load(ranks[i], i + 1, me);
            // Moving each row to the end in turn leaves the rows in rank order under their parent.
            uiRankItems[i].Node.SetAsLastSibling();
        }
    }
}

/// <summary>A row of the ranking: stripe, medal or number, name and award.</summary>
public sealed class UILBauCuaRankItem : Component
{
    public const string OwnNameColour = "#DBD476";

    public Node? gBackground;
    public Label txtRank = null!;
    public Image sprRank = null!;
    public Label txtName = null!;
    public Label txtMoney = null!;
    public List<Sprite?> RankIcons = [];
    public List<Color> ColorRanks = [];

    /// <summary>
    /// The rank counts from 1, so list places are rank - 1; odd ranks get the stripe.
    /// </summary>
    public void Load(SRSBauCuaRankItem info, int rank, string? ownName)
    {
        Node.SetActive(true);
        gBackground?.SetActive(rank % 2 == 1);
        txtRank.Text = rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        txtRank.Node.SetActive(true);
        // Other players' names are never read as markup; only the player's own is coloured.
        var own = !string.IsNullOrEmpty(ownName) && info.AccountName == ownName;
        txtName.Literal = !own;
        txtName.Text = own ? ZTCommon.FillColorString(info.AccountName, OwnNameColour) : info.AccountName;
        txtMoney.Text = ZTCommon.ConvertStringMoney(info.Award);
        // With three icons, ranks 1 to 3 go on to the medal, while rank 4 stops here with its
        // number showing and its label colours unchanged.
        if (rank > RankIcons.Count)
        {
            sprRank.Node.SetActive(false);
            return;
        }

        // When there are fewer colours than icons, the name's present colour is used for the award
        // too.
        var colour = rank - 1 < ColorRanks.Count ? ColorRanks[rank - 1] : txtName.Color;
        txtMoney.Color = colour;
        txtName.Color = colour;
        txtRank.Node.SetActive(false);
        sprRank.Node.SetActive(true);
        sprRank.Sprite = RankIcons[rank - 1];
    }
}
