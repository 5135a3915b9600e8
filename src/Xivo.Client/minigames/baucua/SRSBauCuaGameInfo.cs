using Xivo.Client.MiniGames.Common;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>Totals of all players: the amount and the count of bets on each face.</summary>
public sealed class SRSBauCuaGameInfo
{
    public Dictionary<int, double> BetInfo = BauCuaFaces.All.ToDictionary(g => g, _ => 0d);

    public Dictionary<int, int> BetCount = BauCuaFaces.All.ToDictionary(g => g, _ => 0);

    public double GetBetInfoByGate(int gate) => BetInfo.GetValueOrDefault(gate);

    public int GetBetCountByGate(int gate) => BetCount.GetValueOrDefault(gate);

    /// <summary>Takes the faces "1" to "6" of a map; other keys and values that aren't numbers are ignored.</summary>
    public void UpdateBetInfo(object? data)
    {
        foreach (var (gate, value) in Faces(data))
        {
            if (HubArgument.TryNumber(value, out var amount))
            {
                BetInfo[gate] = amount;
            }
        }
    }

    public void UpdateBetCount(object? data)
    {
        foreach (var (gate, value) in Faces(data))
        {
            if (HubArgument.TryWhole(value, out var count))
            {
                BetCount[gate] = count;
            }
        }
    }

    /// <summary>The entries of a decoded map whose key is a face number.</summary>
    internal static IEnumerable<(int Gate, object? Value)> Faces(object? data)
    {
        if (data is not IDictionary<string, object?> map)
        {
            yield break;
        }

        foreach (var gate in BauCuaFaces.All)
        {
            if (map.TryGetValue(gate.ToString(System.Globalization.CultureInfo.InvariantCulture), out var value))
            {
                yield return (gate, value);
            }
        }
    }
}
