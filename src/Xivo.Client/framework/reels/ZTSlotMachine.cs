/*
 * Keeps the reel machine's settings, line selection and symbol lookups, which the spin routine and
 * the columns work from. A start form sets isSpinFree and isRunning, then MachineRunning starts
 * the columns one by one, waits for the last to rest and plays the wild phase, which clears
 * isRunning. Selection changes go through InitLineSelected or SelectLine, which update
 * idLineSelecteds and then raise CallBackLineSelect so that a picker can repaint. ClearUI stops a
 * spin at any point and returns to the normal symbol set.
 */
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Framework.Reels;

/// <summary>The spinning-reels view of the slot games: animates a result the server chose, draws pay lines and
/// marks winning cells.</summary>
public sealed partial class ZTSlotMachine : Component
{
    public List<ZTSlotMachineColumn> colums = [];

    public List<Sprite> sprIcons = [];

    public List<AnimatorController>? itemAnimators;

    public List<SkeletonData>? itemSkeletons;

    public List<ZTSlotMachineLineWin>? lineWins;

    /// <summary>
    /// The speed of the current spin, overwritten from speedNew when a spin starts; set a lasting
    /// speed through SetSpeed.
    /// </summary>
    public float speed = 1f;

    public bool allowSelectLineInMachine;

    public bool allowRandomIndex;

    public int configRow = 3;

    /// <summary>
    /// Splits a flat result into columns: with 5 columns and 3 rows, entry 8 goes to column 8 % 5 =
    /// 3 when the list is row by row, and to column 8 / 3 = 2 when it is column by column.
    /// </summary>
    public int configCol = 5;

    /// <summary>
    /// Divided by speed before each column starts, so 0.1 at speed 2 waits 0.05 seconds; speed must
    /// not be 0.
    /// </summary>
    public float delayNextColumn = 0.1f;

    public float delayToWaitEnd = 1f;

    /// <summary>
    /// Column start order, used only when allowRandomIndex is off and its length equals configCol;
    /// otherwise columns start from left to right or shuffled.
    /// </summary>
    public List<int> stepLineRuns = [];

    public MachineType type;

    /// <summary>
    /// While true, the start forms return without doing anything, so each way a spin can end has to
    /// clear it.
    /// </summary>
    public bool isRunning;

    public List<Node>? gWillCards;

    public List<Node>? gFreeWillCards;

    public List<Sprite> sprFreeIcons = [];

    public List<AnimatorController>? itemFreeAnimators;

    public List<SkeletonData>? itemFreeSkeletons;

    public int idItemWill;

    public int idItemBonus;

    public int idItemFree;

    public int idItemJackpot;

    [NotStored]
    public List<int> idLineSelecteds = [];

    public float speedNew = 1f;

    [NotStored]
    public Action? CallBackLineSelect;

    [NotStored]
    public Action? CallBackLineSpinDone;

    [NotStored]
    public Action? CallBackShowWildItem;

    public bool isSpinFree;

    private bool firstShown;

    /// <summary>
    /// Takes effect at the next spin, because a running one has already copied speedNew. ClearUI
    /// resets speed but leaves this value.
    /// </summary>
    public void SetSpeed(float speed) => speedNew = speed;

    public void InitLineSelected(List<int> idLines)
    {
        // Keeps the caller's list itself, not a copy, and SelectLine changes it in place; pass a
        // list that nothing else relies on.
        idLineSelecteds = idLines;
        if (allowSelectLineInMachine && lineWins != null)
        {
            foreach (var marker in lineWins)
            {
                marker.actionSelect = SelectLine;
                marker.SetLineSelect(idLineSelecteds.Contains(marker.id));
            }
        }

        CallBackLineSelect?.Invoke();
    }

    public void SelectLine(ZTSlotMachineLineWin ztLine)
    {
        if (!allowSelectLineInMachine)
        {
            return;
        }

        // The marker's own flag decides the direction here, so it must agree with idLineSelecteds.
        // It is flipped only after the list has been updated from its old value.
        if (ztLine.isSelected)
        {
            idLineSelecteds.Remove(ztLine.id);
        }
        else
        {
            idLineSelecteds.Add(ztLine.id);
        }

        ztLine.SetLineSelect(!ztLine.isSelected);
        CallBackLineSelect?.Invoke();
    }

    public void SelectLine(int id)
    {
        if (lineWins == null)
        {
            return;
        }

        var selected = !idLineSelecteds.Remove(id);
        if (selected)
        {
            idLineSelecteds.Add(id);
        }

        if (allowSelectLineInMachine)
        {
            lineWins.Find(m => m.id == id)?.SetLineSelect(selected);
        }

        CallBackLineSelect?.Invoke();
    }

    public void ShowLineSelected(List<int> lineTemps, float time)
    {
        if (lineWins == null)
        {
            return;
        }

        foreach (var marker in lineWins)
        {
            if (lineTemps.Contains(marker.id))
            {
                marker.ShowLine(time);
            }
            else
            {
                marker.Hide();
            }
        }
    }

    public void HideLineWin() => lineWins?.ForEach(m => m.Hide());

    public void ShowLineAndItemWin(List<int> lineTemps, List<int> itemWins)
    {
        ShowLineSelected(lineTemps, -1);
        foreach (var column in colums)
        {
            column.ShowItemWin(itemWins);
        }
    }

    public void HideItemWin() => colums.ForEach(c => c.HideItemWin());

    public void EnableLineWinTrigger() => lineWins?.ForEach(m => m.disableTrigger = false);

    public void DisableLineWinTrigger() => lineWins?.ForEach(m => m.disableTrigger = true);

    /// <summary>Resets the view; it also ends a running sequence, so an old result never lands on a new spin.</summary>
    public void ClearUI()
    {
        StopSequence();
        isRunning = false;
        isSpinFree = false;
        speed = 1f;
        HideLineWin();
        HideItemWin();
        EnableLineWinTrigger();
        foreach (var column in colums)
        {
            column.StopRun();
            column.ClearUI();
        }

        gWillCards?.ForEach(o => o.SetActive(false));
        gFreeWillCards?.ForEach(o => o.SetActive(false));
    }

    /// <summary>Cell numbers of every visible cell that shows the bonus symbol, column by column.</summary>
    public List<int> GetListItemBonus() =>
        colums.SelectMany(c => c.items).Where(i => i.iconIndex == idItemBonus).Select(i => i.index).ToList();

    /// <summary>
    /// The picture, animator and rig lookups switch to the free-spin lists while isSpinFree is set,
    /// so the same index can give another symbol view. An index outside the list gives null.
    /// </summary>
    public Sprite? GetIconByIndex(int index) => At(isSpinFree ? sprFreeIcons : sprIcons, index);

    public AnimatorController? GetAnimatorByIndex(int index) =>
        isSpinFree ? At(itemFreeAnimators, index) : At(itemAnimators, index);

    public SkeletonData? GetSkeletonByIndex(int index) =>
        isSpinFree ? At(itemFreeSkeletons, index) : At(itemSkeletons, index);

    public Sprite? GetRandomIcon()
    {
        var list = isSpinFree ? sprFreeIcons : sprIcons;
        return list.Count == 0 ? null : list[World.Random.Next(list.Count)];
    }

    /// <summary>A symbol index drawn uniformly from the normal picture list.</summary>
    internal int RandomIndex() => sprIcons.Count == 0 ? 0 : World.Random.Next(sprIcons.Count);

    protected override void OnEnable()
    {
        // Only the first enabling fills the reels with random symbols; later ones leave the cells
        // showing what they had.
        if (firstShown)
        {
            return;
        }

        firstShown = true;
        foreach (var column in colums)
        {
            // Set before FirstRandomItem so that the column has its machine by then; a machine
            // assigned earlier is kept.
            column._machine ??= this;
            column.FirstRandomItem();
        }
    }

    private static T? At<T>(List<T>? list, int index)
        where T : class => list != null && index >= 0 && index < list.Count ? list[index] : null;
}
