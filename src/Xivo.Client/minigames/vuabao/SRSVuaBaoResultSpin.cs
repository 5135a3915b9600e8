using System.Globalization;

namespace Xivo.Client.MiniGames.VuaBao;

/// <summary>One spin as the Vua Bão server decided it: the symbols shown, the winning lines and the new balance.</summary>
public sealed class SRSVuaBaoResultSpin
{
    /// <summary>The prize kind of a line that pays but marks no cell and is never replayed.</summary>
    public const int UnmarkedPrizeKind = 10;

    private const char CellSeparator = ',';
    private const char LineSeparator = ';';

    public double _SpinID;
    public string _SlotsData = "";
    public string _PrizesData = "";
    public int _TotalBetValue;
    public double _TotalPrizeValue;
    public bool _IsJackpot;
    public double _Jackpot;
    public double _Balance;
    public int _ResponseStatus;
    public int _IsAutoFreeze;
    public string LuckyData = "";
    public int TotalJackPot;

    [Newtonsoft.Json.JsonIgnore]
    public List<SRSVuaBaoPrizesData> prizesDatas = [];

    [Newtonsoft.Json.JsonIgnore]
    public List<int> itemIds = [];

    /// <summary>The 0-based symbol indexes of the cells, for the reel machine.</summary>
    public List<int> GetItems() => ParseAll(_SlotsData, CellSeparator).Select(id => id - 1).ToList();

    /// <summary>Fills the symbol ids and the winning lines that mark cells; false when a piece is not a number, and
    /// then the record must not be shown.</summary>
    public bool LoadPrizesData()
    {
        prizesDatas = [];
        itemIds = [];
        if (!TryParseAll(_SlotsData, CellSeparator, out var ids))
        {
            return false;
        }

        itemIds = ids;
        if (string.IsNullOrEmpty(_PrizesData))
        {
            return true;
        }

        foreach (var entry in _PrizesData.Split(LineSeparator))
        {
            if (!TryParseAll(entry, CellSeparator, out var pieces) || pieces.Count < 3)
            {
                prizesDatas = [];
                return false;
            }

            if (pieces[1] != UnmarkedPrizeKind)
            {
                prizesDatas.Add(new SRSVuaBaoPrizesData { line = pieces[0], idBonus = pieces[1], money = pieces[2] });
            }
        }

        return true;
    }

    /// <summary>Every winning line in order, unmarked ones included.</summary>
    public List<int> GetLinesWin() => string.IsNullOrEmpty(_PrizesData)
        ? []
        : _PrizesData.Split(LineSeparator).Select(e => Parse(e.Split(CellSeparator)[0])).ToList();

    /// <summary>The total prize plus the lucky bonus, the last piece of <see cref="LuckyData"/>.</summary>
    public double GetMoneyBonus() => string.IsNullOrEmpty(LuckyData)
        ? _TotalPrizeValue
        : _TotalPrizeValue + Parse(LuckyData.Split(CellSeparator)[^1]);

    /// <summary>Whether every number of the record reads; a record that doesn't is malformed.</summary>
    public bool IsReadable() =>
        TryParseAll(_SlotsData, CellSeparator, out _)
        && (string.IsNullOrEmpty(_PrizesData)
            || _PrizesData.Split(LineSeparator).All(e => TryParseAll(e, CellSeparator, out var p) && p.Count >= 3))
        && (string.IsNullOrEmpty(LuckyData) || TryParseAll(LuckyData, CellSeparator, out _));

    private static int Parse(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static List<int> ParseAll(string text, char separator) => text.Split(separator).Select(Parse).ToList();

    private static bool TryParseAll(string text, char separator, out List<int> values)
    {
        values = [];
        foreach (var piece in text.Split(separator))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            {
                return false;
            }

            values.Add(value);
        }

        return true;
    }
}
