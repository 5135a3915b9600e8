using System.Collections;
using Xivo.Client.Framework.Common;
using Xivo.Engine;

namespace Xivo.Client.Framework.Reels;

/// <summary>The start forms and the spin sequence of the reel machine.</summary>
public sealed partial class ZTSlotMachine
{
    /// <summary>Seconds after the last column start before the end of the spin is awaited.</summary>
    public const float SettleSeconds = 0.5f;

    /// <summary>Seconds the expanding-wild overlays show before the cells under them turn wild.</summary>
    public const float WildRevealSeconds = 0.7f;

    /// <summary>Seconds a reel may take to come back to rest before the spin is ended anyway.</summary>
    public const float LongestStopSeconds = 15f;

    /// <summary>Seconds the expanding-wild overlays stay after the spin has ended.</summary>
    public const float WildLingerSeconds = 0.8f;

    private Routine? sequence;

    /// <summary>The games' start form: the list is row by row.</summary>
    public void StartMachineLeftToRight(List<int> ids) => Start(ids, free: false, byRow: true);

    /// <summary>The list is column by column.</summary>
    public void StartMachineUpToDown(List<int> ids) => Start(ids, free: false, byRow: false);

    public void StartMachineFreeLeftToRight(List<int> ids) => Start(ids, free: true, byRow: true);

    public void StartMachineFreeUpToDown(List<int> ids) => Start(ids, free: true, byRow: false);

    /// <summary>Array k holds the symbols of column k; the free-spin mode stays as it is.</summary>
    public void StartMachine(List<int[]> slots)
    {
        if (isRunning)
        {
            return;
        }

        isRunning = true;
        Run(slots.Select(s => s.ToList()).ToList());
    }

    public void StartTest()
    {
        var cells = colums.Count * (colums.Count > 0 ? colums[0].items.Count : 0);
        StartMachineLeftToRight(Enumerable.Range(0, cells).Select(_ => RandomIndex()).ToList());
    }

    private void Start(List<int> ids, bool free, bool byRow)
    {
        if (isRunning)
        {
            return;
        }

        isSpinFree = free;
        isRunning = true;
        var columns = Enumerable.Range(0, Math.Max(configCol, colums.Count)).Select(_ => new List<int>()).ToList();
        for (var k = 0; k < ids.Count; k++)
        {
            var column = byRow ? k % Math.Max(1, configCol) : k / Math.Max(1, configRow);
            if (column < columns.Count)
            {
                columns[column].Add(ids[k]);
            }
        }

        Run(columns);
    }

    private void Run(List<List<int>> columns)
    {
        if (!Node.ActiveInHierarchy)
        {
            // Nothing can animate a hidden machine; it must not stay marked as running.
            isRunning = false;
            return;
        }

        StopSequence();
        sequence = StartRoutine(MachineRunning(columns));
    }

    private void StopSequence()
    {
        sequence?.Stop();
        sequence = null;
    }

    private IEnumerator MachineRunning(List<List<int>> columns)
    {
        if (type == MachineType.SLOT_25_LINE_2 && !isSpinFree)
        {
            gFreeWillCards?.ForEach(o => o.SetActive(false));
        }

        var order = StartOrder();
        speed = speedNew;
        foreach (var c in order)
        {
            yield return Wait.Seconds(delayNextColumn / speed);
            if (!isRunning)
            {
                yield break;
            }

            if (c < colums.Count)
            {
                colums[c].StartRun(c < columns.Count ? columns[c] : []);
            }
        }

        if (!isRunning)
        {
            yield break;
        }

        yield return Wait.Seconds(SettleSeconds);
        var last = order.Count > 0 && order[^1] < colums.Count ? colums[order[^1]] : null;
        if (last == null)
        {
            yield return Wait.Seconds(delayToWaitEnd);
        }
        else
        {
            var giveUpAt = Time.Time + LongestStopSeconds;
            yield return Wait.Until(() => last.anim.IsInState(last.animStateIdle) || Time.Time >= giveUpAt);
            if (!last.anim.IsInState(last.animStateIdle))
            {
                Log.Warn($"Reel '{last.Name}' never came back to '{last.animStateIdle}'; the spin ends anyway.");
            }
        }

        yield return WildPhase();
    }

    private List<int> StartOrder()
    {
        var order = Enumerable.Range(0, configCol).ToList();
        if (allowRandomIndex)
        {
            ZTCommon.Shuffle(order);
        }
        else if (stepLineRuns.Count == configCol)
        {
            order = [.. stepLineRuns];
        }

        return order;
    }

    private IEnumerator WildPhase()
    {
        if (type == MachineType.SLOT_20_LINE)
        {
            isRunning = false;
            yield break;
        }

        if (type == MachineType.SLOT_25_LINE_2 && isSpinFree)
        {
            isRunning = false;
            foreach (var item in colums.SelectMany(c => c.items).Where(i => i.iconIndex == idItemWill))
            {
                OverlayAt(gFreeWillCards, item.index)?.SetActive(true);
            }

            yield break;
        }

        var wildColumns = new List<int>();
        for (var c = 0; c < colums.Count; c++)
        {
            if (colums[c].items.Any(i => i.iconIndex == idItemWill) && OverlayAt(gWillCards, c) is { } overlay)
            {
                overlay.SetActive(true);
                wildColumns.Add(c);
            }
        }

        if (wildColumns.Count == 0)
        {
            isRunning = false;
            yield break;
        }

        CallBackShowWildItem?.Invoke();
        yield return Wait.Seconds(WildRevealSeconds);
        foreach (var c in wildColumns)
        {
            foreach (var item in colums[c].items.Where(TurnsWild))
            {
                item.SetItem(GetIconByIndex(idItemWill), GetAnimatorByIndex(idItemWill), GetSkeletonByIndex(idItemWill),
                    idItemWill);
            }
        }

        isRunning = false;
        yield return Wait.Seconds(WildLingerSeconds);
        foreach (var c in wildColumns)
        {
            OverlayAt(gWillCards, c)?.SetActive(false);
        }
    }

    /// <summary>Which cells of a wild column turn wild: not the bonus, free-spin or jackpot symbols, and in the
    /// plain 25-line machine not a rig cell that already plays a wild animation.</summary>
    private bool TurnsWild(ZTSlotMachineItem item) =>
        item.iconIndex != idItemBonus && item.iconIndex != idItemFree && item.iconIndex != idItemJackpot
        && !(type == MachineType.SLOT_25_LINE && item.skeleton != null
            && (item.anim?.Controller?.Name.Contains("ItemWild", StringComparison.Ordinal) ?? false));

    private static Node? OverlayAt(List<Node>? overlays, int index) =>
        overlays != null && index >= 0 && index < overlays.Count ? overlays[index] : null;
}
