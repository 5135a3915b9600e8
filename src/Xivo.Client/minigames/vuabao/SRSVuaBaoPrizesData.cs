using System.Globalization;

namespace Xivo.Client.MiniGames.VuaBao;

/// <summary>One winning line of a spin and the cells it marks.</summary>
public sealed class SRSVuaBaoPrizesData
{
    private const int WildSymbol = 1;

    public int line;
    public int idBonus;
    public int money;
    public List<int> position = [];

    /// <summary>The cell numbers to mark, computed from the line map once and kept.</summary>
    public List<int> GetPosition(List<string> mapDatas, List<int> itemIds)
    {
        if (position.Count > 0)
        {
            return position;
        }

        position = [];
        if (line < 1 || mapDatas.Count < line)
        {
            return position;
        }

        foreach (var piece in mapDatas[line - 1].Split(','))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var cell)
                || cell < 0 || cell >= itemIds.Count)
            {
                continue;
            }

            if (Marks(itemIds[cell]))
            {
                position.Add(cell);
            }
        }

        return position;
    }

    private bool Marks(int symbol) => idBonus switch
    {
        6 => symbol is 5 or WildSymbol,
        8 => symbol is 6 or WildSymbol,
        9 => symbol is 5 or 6 or WildSymbol,
        SRSVuaBaoResultSpin.UnmarkedPrizeKind => false,
        _ => true,
    };
}
