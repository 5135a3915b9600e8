using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Animation;

namespace Xivo.Client.Tables.BaCay;

/// <summary>Chips in flight between the seats, the table centre and the chicken pot, drawn from a pool of idle ones.</summary>
public sealed partial class LGameBaCay
{
    /// <summary>Flies a chip between two world points; it goes back to the pool when it lands.</summary>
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
    public int ChipCount { get; private set; }

    private Node NewChip()
    {
        ChipCount++;
        return ZTCommon.CreateScreenObject(sprChip, Node);
    }
}
