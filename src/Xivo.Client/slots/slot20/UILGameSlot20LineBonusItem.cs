using Xivo.Engine;

namespace Xivo.Client.Slots.Slot20;

/// <summary>One tile or chest of the 20-line bonus game: what it shows, by kind, and the prize under it.</summary>
public sealed class UILGameSlot20LineBonusItem : SlotBonusTile
{
    /// <summary>What a tile shows; the faces come in this order.</summary>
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

    /// <summary>The layer's handler of a tap on this tile; templates store no component arguments, so the tile
    /// hands itself over.</summary>
    [NotStored]
    public Action<UILGameSlot20LineBonusItem>? onTap;

    public void ButtonClickListener() => onTap?.Invoke(this);

    public void ShowReward(double money, BonusItemType type)
    {
        isOpen = true;
        PlayAnim(type);
        ShowPrize(money);
    }

    public void PlayAnim(BonusItemType type)
    {
        var index = type is >= BonusItemType.KEY and <= BonusItemType.OPEN_CHESTED ? (int)type : 0;
        ShowKind(index, Triggers);
    }

    public void ClearUI()
    {
        btItem.Interactable = true;
        PlayAnim(BonusItemType.IDLE);
        gText?.SetActive(false);
        isOpen = false;
    }
}
