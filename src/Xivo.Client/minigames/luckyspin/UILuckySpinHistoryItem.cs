/*
 * Fills one history row from a spin record, turning both result numbers into prize texts through
 * the same lookup. With a table of 3 entries, results 1 and 2 read entries 1 and 2 and result 3
 * gives an empty text; entry 0 is never read.
 */
using System.Globalization;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.LuckySpin;

/// <summary>A row of the player's past turns.</summary>
public sealed class UILuckySpinHistoryItem : Component
{
    public const string Missed = "Trượt";

    public Label txtId = null!;
    public Label txtTime = null!;
    public Label txtGold = null!;
    public Label txtCoin = null!;

    public void LoadHistory(MSpinHistoryDataItem item, IReadOnlyList<string> mapGoldResult,
        IReadOnlyList<string> mapCoinResult)
    {
        Node.SetActive(true);
        // F0 with the invariant culture writes the id as plain digits, without decimals or group
        // separators, whatever the device's locale.
        txtId.Text = item.SessionId.ToString("F0", CultureInfo.InvariantCulture);
        txtTime.Text = item.Time;
        txtGold.Text = PrizeText(item.BigResult, mapGoldResult);
        txtCoin.Text = PrizeText(item.SmallResult, mapCoinResult);
    }

    /// <summary>"Trượt" below 1, the table's text within it, empty beyond its end.</summary>
    public static string PrizeText(int result, IReadOnlyList<string> table) =>
        result < 1 ? Missed : result < table.Count ? table[result] : "";
}
