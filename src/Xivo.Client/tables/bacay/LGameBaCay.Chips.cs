using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Animation;

namespace Xivo.Client.Tables.BaCay;

/// <summary>Chips in flight between the seats, the table centre and the chicken pot, drawn from a pool of idle ones.</summary>
public sealed partial class LGameBaCay
{
    /// <summary>Flies a chip between two world points; it goes back to the pool when it lands.</summary>
    private readonly List<Node> chips = [];

    public void MoveChip(Vector2 from, Vector2 to, float time, float delay)
    {
        var chip = chipPool.Count > 0 ? chipPool.Dequeue() : NewChip();
        chip.KillTweens();
        chip.SetAsLastSibling();
        chip.SetActive(true);
        chip.Position = from;
        chip.WorldMoveTo(to, time).SetDelay(delay).OnComplete(() =>
        {
            chip.SetActive(false);
            chipPool.Enqueue(chip);
        });
    }

    /// <summary>Chips made so far, idle or in flight.</summary>
    public int ChipCount => chips.Count;

    /// <summary>Lands every chip still in flight, so that a table started again shows none of the last one's.</summary>
    private void ReturnChips()
    {
        foreach (var chip in chips.Where(c => c.ActiveSelf))
        {
            chip.KillTweens();
            chip.SetActive(false);
            chipPool.Enqueue(chip);
        }
    }

    private Node NewChip()
    {
        var chip = ZTCommon.CreateScreenObject(sprChip, Node);
        chips.Add(chip);
        return chip;
    }
}
