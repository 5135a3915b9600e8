namespace Xivo.Practice;

/// <summary>Lucky points: given by the wheel's misses, exchanged for Gold.</summary>
public sealed partial class Ledger
{
    /// <summary>Adds lucky points (negative to take); refuses to go below zero. The points after are given back.</summary>
    public bool TryApplyLuckyPoints(string username, long amount, out long points)
    {
        lock (gate)
        {
            points = 0;
            if (!byName.TryGetValue(username, out var stored))
                return false;
            points = stored.LuckyPoint;
            if (stored.LuckyPoint + amount < 0)
                return false;
            stored.LuckyPoint += amount;
            points = stored.LuckyPoint;
            Save();
            return true;
        }
    }
}
