using System.Globalization;
using Xivo.Engine;

namespace Xivo.Client.Slots.Slot20;

/// <summary>The bonus game a 20-line spin won: its start multiplier, its picks as text and its total prize.</summary>
public sealed class SRSSlot20LineBonusGame
{
    private const int PickParts = 4;

    public int StartBonus;
    public string GoldMinerData = "";
    public double PrizeValue;

    /// <summary>The picks in order of <c>id</c> ("id,idItem,heso,money" each, ";" between); any piece that doesn't
    /// read, an empty one included, gives no picks at all.</summary>
    public List<SRSSlot20LineBonusGameItem> GetItems()
    {
        var items = new List<SRSSlot20LineBonusGameItem>();
        foreach (var piece in (GoldMinerData ?? "").Split(';'))
        {
            var parts = piece.Split(',');
            var numbers = new int[PickParts];
            for (var i = 0; i < PickParts; i++)
            {
                if (i >= parts.Length
                    || !int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
                {
                    Log.Warn("GetItems: a bonus pick doesn't read");
                    return [];
                }
            }

            items.Add(new SRSSlot20LineBonusGameItem
            {
                id = numbers[0],
                idItem = numbers[1],
                heso = numbers[2],
                money = numbers[3],
            });
        }

        return [.. items.OrderBy(i => i.id)];
    }
}

/// <summary>One pick of the 20-line bonus game: a chest, the key or a plain prize.</summary>
public sealed class SRSSlot20LineBonusGameItem
{
    public int id;
    public int idItem;
    public int heso;
    public int money;

    public bool IsChest() => idItem is 201 or 202 or 203;

    public bool IsKey() => idItem == 210;
}
