using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Slots.Slot25;

/// <summary>One tile or multiplier chest of the 25-line bonus game.</summary>
public sealed class UILGameSlot25LineBonusItem : Component
{
    /// <summary>What a tile or chest shows, each with its animation trigger.</summary>
    public enum BonusItemType2
    {
        IDLE = 0,
        NORMAL = 1,
        FINISH = 2,
        OPENMULTI = 3,
        OPENMULTIFAKE = 4,
    }

    private static readonly string[] Triggers = ["idle", "normal", "finish", "openmulti", "openmultifake"];

    public Animator? anim;
    public Button btItem = null!;
    public Label txtValue = null!;
    public Node? gText;
    public Image? imgMulti;

    /// <summary>The picture of multiplier m is entry m.</summary>
    public List<Sprite> sprMultis = [];

    /// <summary>The face of each kind, in the order of <see cref="BonusItemType2"/>.</summary>
    public Image? imgFace;
    public List<Sprite> sprFaces = [];

    [NotStored]
    public bool isOpen;

    /// <summary>The layer's handler of a tap; templates store no component arguments, so the tile hands itself over.</summary>
    [NotStored]
    public Action<UILGameSlot25LineBonusItem>? onTap;

    public void ButtonClickListener() => onTap?.Invoke(this);

    public void ShowReward(double money, BonusItemType2 type)
    {
        isOpen = true;
        PlayAnim(type);
        if (money > 0)
        {
            txtValue.Text = ZTCommon.ConvertStringMoney(money);
            gText?.SetActive(true);
        }
    }

    /// <summary>Shows a multiplier; one without a picture shows the chest opened with no number.</summary>
    public void ShowMulti(int multi, BonusItemType2 type)
    {
        isOpen = true;
        if (imgMulti != null && multi >= 0 && multi < sprMultis.Count)
        {
            imgMulti.Sprite = sprMultis[multi];
            imgMulti.Node.SetActive(true);
        }

        PlayAnim(type);
    }

    public void PlayAnim(BonusItemType2 type)
    {
        var index = type is >= BonusItemType2.NORMAL and <= BonusItemType2.OPENMULTIFAKE ? (int)type : 0;
        anim?.SetTrigger(Triggers[index]);
        if (imgFace != null && index < sprFaces.Count)
        {
            imgFace.Sprite = sprFaces[index];
        }
    }

    public void ClearUI()
    {
        btItem.Interactable = true;
        PlayAnim(BonusItemType2.IDLE);
        gText?.SetActive(false);
        imgMulti?.Node.SetActive(false);
        isOpen = false;
    }
}
