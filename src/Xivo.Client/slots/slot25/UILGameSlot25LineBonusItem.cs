using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Slots.Slot25;

/// <summary>One tile or multiplier chest of the 25-line bonus game.</summary>
public sealed class UILGameSlot25LineBonusItem : SlotBonusTile
{
    /// <summary>What a tile or chest shows, each with its animation trigger; the faces come in this order.</summary>
    public enum BonusItemType2
    {
        IDLE = 0,
        NORMAL = 1,
        FINISH = 2,
        OPENMULTI = 3,
        OPENMULTIFAKE = 4,
    }

    private static readonly string[] Triggers = ["idle", "normal", "finish", "openmulti", "openmultifake"];

    public Image? imgMulti;

    /// <summary>The picture of multiplier m is entry m.</summary>
    public List<Sprite> sprMultis = [];

    /// <summary>The layer's handler of a tap; templates store no component arguments, so the tile hands itself over.</summary>
    [NotStored]
    public Action<UILGameSlot25LineBonusItem>? onTap;

    public void ButtonClickListener() => onTap?.Invoke(this);

    public void ShowReward(double money, BonusItemType2 type)
    {
        isOpen = true;
        PlayAnim(type);
        ShowPrize(money);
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
        ShowKind(index, Triggers);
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
