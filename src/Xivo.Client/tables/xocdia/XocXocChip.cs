using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Tables.XocDia;

/// <summary>A chip button of the table, with its value and its place in the chip list.</summary>
public sealed class UIXocXocChip : Component
{
    public int money;
    public int index;

    /// <summary>Bound to the button.</summary>
    public void OnClickChip() => Node.GetComponentInParent<LGameXocXoc>()?.ButtonChipClickListener(this);
}

/// <summary>A flying chip borrowed from the table's pool; given back, its tweens stop at once.</summary>
public sealed class XocXocChip : Component
{
    public Image imgChip = null!;

    [NotStored]
    public int indexUiChip;

    public void SetChip(Sprite? picture, string label, int index)
    {
        imgChip.Sprite = picture;
        imgChip.Color = Color.White;
        indexUiChip = index;
    }

    /// <summary>Cancels its tweens and parks it in the pool, unless it is parked already.</summary>
    public void GiveBack(ZTObjectPoolManager pool)
    {
        Node.KillTweens();
        if (!IsDestroyed && Node.Parent != pool.Node)
        {
            pool.GiveBackObject(Node);
        }
    }

    /// <summary>The pool's message when it takes the chip back on its own.</summary>
    public void DestroyMySelf() => Node.KillTweens();
}
