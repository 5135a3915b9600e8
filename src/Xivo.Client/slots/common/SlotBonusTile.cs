using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Slots;

/// <summary>What a tile of either family's bonus game is made of: its button, its face and animation by kind, and
/// the prize text under it. The families number their own kinds.</summary>
public abstract class SlotBonusTile : Component
{
    public Animator? anim;
    public Button btItem = null!;
    public Label txtValue = null!;
    public Node? gText;

    /// <summary>The face of each kind, in the order the family numbers its kinds.</summary>
    public Image? imgFace;
    public List<Sprite> sprFaces = [];

    [NotStored]
    public bool isOpen;

    /// <summary>Plays the kind's animation trigger and shows its face, where the tile has one.</summary>
    protected void ShowKind(int index, IReadOnlyList<string> triggers)
    {
        anim?.SetTrigger(triggers[index]);
        if (imgFace != null && index < sprFaces.Count)
        {
            imgFace.Sprite = sprFaces[index];
        }
    }

    /// <summary>A prize above zero is written under the tile; none leaves the text hidden.</summary>
    protected void ShowPrize(double money)
    {
        if (money > 0)
        {
            txtValue.Text = ZTCommon.ConvertStringMoney(money);
            gText?.SetActive(true);
        }
    }
}
