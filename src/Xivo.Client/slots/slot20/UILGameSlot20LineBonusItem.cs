using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Slots.Slot20;

/// <summary>One tile or chest of the 20-line bonus game: what it shows, by kind, and the prize under it.</summary>
public sealed class UILGameSlot20LineBonusItem : Component
{
    /// <summary>What a tile shows.</summary>
    public enum BonusItemType
    {
        IDLE = 0,
        KEY = 1,
        CHEST = 2,
        NORNAL = 3,
        OPEN_CHEST = 4,
        OPEN_CHESTED = 5,
    }

    private static readonly string[] Triggers = ["idle", "key", "chest", "normal", "chestopen", "chestopened"];

    public Animator? anim;
    public Button btItem = null!;
    public Label txtValue = null!;
    public Node gText = null!;

    /// <summary>The face of each kind, in the order of <see cref="BonusItemType"/>.</summary>
    public Image? imgFace;
    public List<Sprite> sprFaces = [];

    [NotStored]
    public bool isOpen;

    /// <summary>The layer's handler of a tap on this tile; templates store no component arguments, so the tile
    /// hands itself over.</summary>
    [NotStored]
    public Action<UILGameSlot20LineBonusItem>? onTap;

    public void ButtonClickListener() => onTap?.Invoke(this);

    public void ShowReward(double money, BonusItemType type)
    {
        isOpen = true;
        PlayAnim(type);
        if (money > 0)
        {
            txtValue.Text = ZTCommon.ConvertStringMoney(money);
            gText.SetActive(true);
        }
    }

    public void PlayAnim(BonusItemType type)
    {
        var index = type is >= BonusItemType.KEY and <= BonusItemType.OPEN_CHESTED ? (int)type : 0;
        anim?.SetTrigger(Triggers[index]);
        if (imgFace != null && index < sprFaces.Count)
        {
            imgFace.Sprite = sprFaces[index];
        }
    }

    public void ClearUI()
    {
        btItem.Interactable = true;
        PlayAnim(BonusItemType.IDLE);
        gText.SetActive(false);
        isOpen = false;
    }
}
