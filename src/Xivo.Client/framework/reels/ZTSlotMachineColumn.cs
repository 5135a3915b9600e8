using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Animation;

namespace Xivo.Client.Framework.Reels;

/// <summary>One reel: its visible cells, the extra cells that scroll through, and the events its spin clip raises.</summary>
public sealed class ZTSlotMachineColumn : Component
{
    public ZTSlotMachine _machine = null!;

    public string animStateIdle = "Idle";

    public string animStateSpin = "Spin";

    public Animator anim = null!;

    public List<ZTSlotMachineItem> items = [];

    public List<ZTSlotMachineItem> itemClones = [];

    public List<int>? ids;

    private Tween? slowDown;

    public void FirstRandomItem()
    {
        foreach (var item in items)
        {
            var r = _machine.RandomIndex();
            item.SetItem(_machine.GetIconByIndex(r), _machine.GetAnimatorByIndex(r), _machine.GetSkeletonByIndex(r), r);
        }

        foreach (var item in itemClones)
        {
            var r = _machine.RandomIndex();
            item.SetItem(_machine.GetIconByIndex(r), null, null, r);
        }
    }

    public void StartRun(List<int> ids)
    {
        this.ids = ids;
        slowDown?.Kill();
        anim.Speed = _machine.speed;
        anim.Enabled = true;
        anim.SetTrigger(animStateSpin);
    }

    public void StopRun()
    {
        slowDown?.Kill();
        anim.Speed = _machine.speed;
        anim.Enabled = true;
        anim.ResetTrigger(animStateSpin);
        anim.SetTrigger(animStateIdle);
        if (ids is { Count: > 0 })
        {
            HideItemWin();
        }

        foreach (var item in itemClones)
        {
            item.SetIcon(_machine.GetIconByIndex(_machine.RandomIndex()));
        }
    }

    public void ShowItemWin(List<int> itemWins)
    {
        foreach (var item in items)
        {
            if (itemWins.Contains(item.index))
            {
                item.ShowWin();
            }
            else
            {
                item.ShowLose();
            }
        }
    }

    public void HideItemWin()
    {
        foreach (var item in items)
        {
            item.HideWin();
        }
    }

    public void ClearUI() => HideItemWin();

    /// <summary>Spin clip event: cells show plain pictures while spinning.</summary>
    public void OnStartSpin()
    {
        foreach (var item in items)
        {
            item.DisableAnim();
        }
    }

    /// <summary>Spin clip event: a random picture on one cell (visible cells first, then the extra ones) or on all.</summary>
    public void OnChangeIconRandom(int index)
    {
        if (index < 0)
        {
            foreach (var item in itemClones.Concat(items))
            {
                item.SetIcon(_machine.GetRandomIcon());
            }

            return;
        }

        CellAt(index)?.SetIcon(_machine.GetRandomIcon());
    }

    /// <summary>Spin clip event: the result lands on one visible cell, or on all of them.</summary>
    public void OnChangeRealIcon(int index)
    {
        if (index < 0)
        {
            foreach (var item in itemClones)
            {
                item.SetIcon(_machine.GetIconByIndex(item.iconIndex));
            }

            for (var i = 0; i < items.Count; i++)
            {
                Land(i);
            }

            return;
        }

        if (index < items.Count)
        {
            Land(index);
            return;
        }

        var clone = CellAt(index);
        if (clone != null)
        {
            var r = _machine.RandomIndex();
            clone.SetItem(_machine.GetIconByIndex(r), null, null, r);
        }
    }

    /// <summary>Spin clip event: eases the reel's speed by a factor over a time.</summary>
    public void OnSetAnimationSlowDown(string json)
    {
        if (!JsonRecord.TryRead<SlowDownConfig>(json, out var config))
        {
            Log.Warn($"Reel slow-down settings could not be read: {json}");
            return;
        }

        var from = anim.Speed;
        slowDown?.Kill();
        slowDown = Node.TweenValue(from, from * config.rate, config.time, value => anim.Speed = value);
    }

    /// <summary>Spin clip event at the end of the spin.</summary>
    public void OnSpinDone() => _machine.CallBackLineSpinDone?.Invoke();

    private ZTSlotMachineItem? CellAt(int index)
    {
        if (index < items.Count)
        {
            return items[index];
        }

        var clone = index - items.Count;
        return clone < itemClones.Count ? itemClones[clone] : null;
    }

    /// <summary>Puts the result symbol on a visible cell; a short result list leaves the cell's picture as it is.</summary>
    private void Land(int cell)
    {
        if (ids == null || cell >= ids.Count)
        {
            return;
        }

        var id = ids[cell];
        items[cell].SetItem(_machine.GetIconByIndex(id), _machine.GetAnimatorByIndex(id),
            _machine.GetSkeletonByIndex(id), id);
    }
}
