using System.Globalization;
using Xivo.Client.Framework.Common;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>One round of the player's transaction history.</summary>
public sealed class SRSBauCuaLogItem
{
    public const string TimePattern = "dd/MM/yyyy HH:mm:ss";

    public string CreatedTime = "";
    public string Gate = "";
    public string SessionId = "";
    public double TotalAward;
    public double TotalBet;

    public string Time => ZTCommon.FormatDate(CreatedTime, TimePattern);

    /// <summary>The faces of the bet text; items that aren't a face and an amount are skipped.</summary>
    public List<int> Gates()
    {
        var gates = new List<int>();
        foreach (var item in Gate.Split(BauCuaBetText.ItemSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = item.Split(BauCuaBetText.AmountSeparator);
            if (parts.Length == 2
                && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var gate))
            {
                gates.Add(gate);
            }
        }

        return gates;
    }

    public static string GetGateName(int gate) => BauCuaFaces.Name(gate);

    /// <summary>The names of the faces bet, joined by ", ".</summary>
    public string GetGateBet()
    {
        var text = "";
        foreach (var name in Gates().Select(GetGateName))
        {
            text += text.Length == 0 || name.Length == 0 ? name : ", " + name;
        }

        return text;
    }
}

/// <summary>The player's transaction history.</summary>
public sealed class SRSBauCuaLog
{
    public List<SRSBauCuaLogItem> logs = [];
}

/// <summary>The bet text of the hub call "Bet": "face;amount" items joined by "|".</summary>
public static class BauCuaBetText
{
    public const char ItemSeparator = '|';
    public const char AmountSeparator = ';';

    public static string Item(int gate, double amount) =>
        string.Create(CultureInfo.InvariantCulture, $"{gate}{AmountSeparator}{amount:0}");
}
