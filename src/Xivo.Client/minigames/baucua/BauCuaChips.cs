using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>A chip button of the bet area, with its value and its place in the list.</summary>
public sealed class UIBauCuaChip : Component
{
    public int money;
    public int index;

    /// <summary>Bound to the button: selects this chip.</summary>
    public void OnClickChip() => Node.GetComponentInParent<LGameBauCua>()?.ButtonChipClickListener(this);
}

/// <summary>A flying chip borrowed from the window's pool; given back, it stops flying at once.</summary>
public sealed class BauCuaChip : Component
{
    public Image imgChip = null!;
    public Label txtChip = null!;

    [NotStored]
    public int indexUiChip;

    private Tween? flight;

    public void SetChip(Sprite? sprChip, string strChip, int index, int moneyType)
    {
        imgChip.Sprite = sprChip;
        txtChip.Text = strChip;
        indexUiChip = index;
    }

    public void FlyTo(Vector2 worldPosition, float seconds, Action landed)
    {
        flight?.Kill();
        flight = Node.WorldMoveTo(worldPosition, seconds).OnComplete(() =>
        {
            flight = null;
            landed();
        });
    }

    public void GiveBack(ZTObjectPoolManager pool)
    {
        flight?.Kill();
        flight = null;
        if (!IsDestroyed && Node.Parent != pool.Node)
        {
            pool.GiveBackObject(Node);
        }
    }

    /// <summary>The pool's message when it takes the chip back on its own, such as when the window clears.</summary>
    public void DestroyMySelf()
    {
        flight?.Kill();
        flight = null;
    }
}
