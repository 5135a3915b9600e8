using System.Globalization;
using Xivo.Engine;

namespace Xivo.Client.Slots.Slot25;

/// <summary>The bonus game a 25-line spin won: its steps as text, the chest's multiplier and the total prize.</summary>
public sealed class SRSSlot25LineBonusGame
{
    private const int StepParts = 2;

    public string BonusData = "";
    public int CurrentStep;
    public int Mutiplier;
    public double TotalPrizeValue;
    public bool canOpenBox;

    /// <summary>The steps in order ("step,money" each, ";" between, empty pieces skipped); a piece that doesn't read
    /// gives no steps at all.</summary>
    public List<SRSSlot25LineBonusGameItem> GetItems()
    {
        var items = new List<SRSSlot25LineBonusGameItem>();
        foreach (var piece in (BonusData ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = piece.Split(',');
            if (parts.Length < StepParts
                || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var step)
                || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var money))
            {
                Log.Warn("GetItems: a bonus step doesn't read");
                return [];
            }

            items.Add(new SRSSlot25LineBonusGameItem { step = step, money = money });
        }

        return [.. items.OrderBy(i => i.step)];
    }
}

/// <summary>One step of the 25-line bonus game and its prize.</summary>
public sealed class SRSSlot25LineBonusGameItem
{
    public int step;
    public double money;
}
