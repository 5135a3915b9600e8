using System.Globalization;
using Newtonsoft.Json;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>One round's three dice and its session number.</summary>
public sealed class SRSTaiXiuDice
{
    public int Dice1;
    public int Dice2;
    public int Dice3;
    public double SessionId;

    /// <summary>The session number as a whole number without separators: 42.0 is "42".</summary>
    [JsonIgnore]
    public string Id => SessionId.ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>The sum of the dice; 0 means the dice are not known yet.</summary>
    [JsonIgnore]
    public int Point => Dice1 + Dice2 + Dice3;

    /// <summary>The winning side in gate numbering.</summary>
    [JsonIgnore]
    public int Gate => TaiXiuSides.GateOf(Point);

    [JsonIgnore]
    public int[] Dices => [Dice1, Dice2, Dice3];
}
