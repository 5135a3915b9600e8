using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.Shell.Jackpots;

/// <summary>One row of the jackpot panel: a game's icon, name and counting fund.</summary>
public sealed class ElementTopJackPot : Component
{
    public const double DefaultBetSuggest = 1000;

    private static readonly string[] NameList =
        ["Panda", "Thần tài", "Ai Cập", "Xúc sắc", "Jungle", "Jungle", "Jungle", "MiniPoker"];

    public Image iconGame = null!;

    public Label txtGame = null!;

    public ZTTextValueChange txtQuantity = null!;

    public Node? mObj;

    [NotStored]
    public List<string> listNameGame = [.. NameList];

    [NotStored]
    public TypeTopJackpot? typeJackpot;

    [NotStored]
    public double betEnd;

    [NotStored]
    public double betSuggest = DefaultBetSuggest;

    /// <summary>The fund shown.</summary>
    [NotStored]
    public double bet;

    /// <summary>The name the panel shows for a game id, or none for a game it doesn't list.</summary>
    public static string? NameOf(int gameId) => gameId switch
    {
        1 => "Rarudi Vered",
        2 => "Bóng Đá",
        3 => "Sexy",
        5 => NameList[4],
        6 => NameList[5],
        7 => NameList[6],
        8 => NameList[7],
        17 => "Dino",
        _ => null,
    };

    public void Init(TypeTopJackpot page)
    {
        typeJackpot = page;
        mObj ??= Node;
    }

    /// <summary>Shows the row and counts its amount from what it showed to the record's fund.</summary>
    public void SetDataJackpot(MEventGetAllJackpot record, float timeRun)
    {
        (mObj ?? Node).SetActive(true);
        var icon = typeJackpot?.topJackpotController?.IconOf(record.GameID);
        iconGame.Sprite = icon;
        iconGame.Enabled = icon != null;
        txtGame.Text = NameOf(record.GameID) ?? "";
        txtQuantity.StopValueChange();
        bet = record.JackpotFund;
        txtQuantity.isMoney = true;
        txtQuantity.SetTimeRun(timeRun);
        txtQuantity.UpdateNumber(bet);
    }
}
