using System.Collections;
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using static Xivo.Client.Slots.Slot20.UILGameSlot20LineBonusItem;

namespace Xivo.Client.Slots.Slot20;

/// <summary>The 20-line bonus pick game: each tap uncovers the server's next pick, keys raise the shown multiplier,
/// a chest opens the chest panel, and the count-down uncovers the rest; the game ends once.</summary>
public sealed class LGameSlot20LineBonus : UILayer
{
    /// <summary>Seconds the panels take to change around a chest, with taps kept out.</summary>
    public const float ChestSeconds = 1f;

    public const float EndSeconds = 1.5f;

    public List<UILGameSlot20LineBonusItem> uiItems = [];
    public List<UILGameSlot20LineBonusItem> uiChests = [];
    public ZTCountDown countDown = null!;
    public Label txtLuotMo = null!;
    public Label txtHeSo = null!;
    public ZTTextValueChange txtTotalWin = null!;
    public CanvasGroup canvasItems = null!;
    public Node gChets = null!;
    public float timeAutoOpen = 20f;

    [NotStored]
    public SRSSlot20LineBonusGame bonusGame = new();
    [NotStored]
    public List<SRSSlot20LineBonusGameItem> bonusItems = [];
    [NotStored]
    public SRSSlot20LineBonusGameItem? bonusChestItem;
    [NotStored]
    public UILGameSlot20LineBonusItem? uiItemChest;
    [NotStored]
    public Action? ResultAction;
    [NotStored]
    public int betValue;
    [NotStored]
    public double totalWin;
    [NotStored]
    public int keyCount;
    [NotStored]
    public SRSSlot20LineConfig? _config;
    [NotStored]
    private bool isEnding;

    public override void StartLayer()
    {
        base.StartLayer();
        countDown.OnCountDownComplete = OnCountDownDone;
        uiItems.ForEach(t => t.onTap = ButtonItemClickListener);
        uiChests.ForEach(c => c.onTap = ButtonChestClickListener);
    }

    public void Init(SRSSlot20LineConfig config, SRSSlot20LineBonusGame bonus, int bet, Action? callback)
    {
        ClearUI();
        (_config, bonusGame, ResultAction, betValue) = (config, bonus, callback, bet);
        bonusItems = bonus.GetItems();
        countDown.StartCoundown(timeAutoOpen);
        SetTotalWin();
        SetLuotMo();
        SetHeSo();
    }

    public override void HideLayer()
    {
        base.HideLayer();
        ClearUI();
    }

    public void SetLuotMo() =>
        txtLuotMo.Text = (bonusItems.Count - bonusItems.Count(i => i.IsKey())).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetHeSo() => txtHeSo.Text = (bonusGame.StartBonus + keyCount).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetTotalWin() => txtTotalWin.UpdateNumber(totalWin);

    public void ButtonItemClickListener(UILGameSlot20LineBonusItem tile)
    {
        if (isEnding || tile.isOpen)
        {
            return;
        }

        if (bonusItems.Count > 0)
        {
            var pick = bonusItems[0];
            bonusItems.RemoveAt(0);
            SetLuotMo();
            Uncover(tile, pick);
            tile.btItem.Interactable = false;
        }

        // More picks than tiles can't all be shown: once every tile is open the game ends as if none were left.
        if (bonusItems.Count == 0 || uiItems.All(t => t.isOpen))
        {
            uiItems.ForEach(t => t.btItem.Interactable = false);
            if (bonusChestItem == null && !countDown.isCountDone)
            {
                FinishByPicks();
            }
        }
    }

    public void ButtonChestClickListener(UILGameSlot20LineBonusItem chest)
    {
        if (bonusChestItem is not { } pick || isEnding)
        {
            return;
        }

        Play(_config?.audioWin);
        chest.ShowReward(pick.money, BonusItemType.OPEN_CHEST);
        uiChests.ForEach(c => c.btItem.Interactable = false);
        totalWin += pick.money;
        SetTotalWin();
        StartRoutine(BackFromChest(pick));
    }

    public void OnCountDownDone()
    {
        if (isEnding)
        {
            return;
        }

        // A chest still waiting, its panel open or not yet, is shown on its tile; the total below counts it once.
        if (bonusChestItem != null)
        {
            gChets.SetActive(false);
            canvasItems.Alpha = 1;
            uiItemChest?.ShowReward(bonusChestItem.money, BonusItemType.OPEN_CHEST);
            (bonusChestItem, uiItemChest) = (null, null);
        }

        uiItems.ForEach(t => t.btItem.Interactable = false);
        var closed = Enumerable.Range(0, uiItems.Count).Where(i => !uiItems[i].isOpen).ToList();
        ZTCommon.Shuffle(closed);
        for (var i = 0; i < bonusItems.Count && i < closed.Count; i++)
        {
            var pick = bonusItems[i];
            var kind = pick.IsChest() ? BonusItemType.OPEN_CHEST : pick.IsKey() ? BonusItemType.KEY : BonusItemType.NORNAL;
            keyCount += pick.IsKey() ? 1 : 0;
            uiItems[closed[i]].ShowReward(pick.money, kind);
        }

        totalWin = bonusGame.PrizeValue;
        SetHeSo();
        SetLuotMo();
        SetTotalWin();
        StartEnd();
    }

    public void ClearUI()
    {
        StopAllRoutines();
        (keyCount, totalWin, isEnding) = (0, 0, false);
        gChets.SetActive(false);
        canvasItems.Alpha = 1;
        uiItems.ForEach(t => t.ClearUI());
        uiChests.ForEach(c => c.ClearUI());
        (bonusChestItem, uiItemChest) = (null, null);
        countDown.StopCountDown();
        SetInput(true);
    }

    private void Uncover(UILGameSlot20LineBonusItem tile, SRSSlot20LineBonusGameItem pick)
    {
        if (pick.IsChest())
        {
            (bonusChestItem, uiItemChest) = (pick, tile);
            Play(_config?.audioWin);
            tile.ShowReward(0, BonusItemType.CHEST);
            StartRoutine(OpenChestPanel());
            return;
        }

        Play(_config?.audioButtonClick);
        tile.ShowReward(pick.money, pick.IsKey() ? BonusItemType.KEY : BonusItemType.NORNAL);
        if (pick.IsKey())
        {
            keyCount++;
            SetHeSo();
        }

        totalWin += pick.money;
        SetTotalWin();
    }

    private IEnumerator OpenChestPanel()
    {
        SetInput(false);
        yield return Wait.Seconds(ChestSeconds);
        SetInput(true);
        if (isEnding)
        {
            yield break;
        }

        gChets.SetActive(true);
        canvasItems.Alpha = 0;
        foreach (var chest in uiChests)
        {
            chest.ClearUI();
            chest.ShowReward(0, BonusItemType.CHEST);
            chest.isOpen = false;
        }
    }

    private IEnumerator BackFromChest(SRSSlot20LineBonusGameItem pick)
    {
        var tile = uiItemChest;
        SetInput(false);
        yield return Wait.Seconds(ChestSeconds);
        SetInput(true);
        tile?.ShowReward(pick.money, BonusItemType.OPEN_CHESTED);
        (bonusChestItem, uiItemChest) = (null, null);
        gChets.SetActive(false);
        canvasItems.Alpha = 1;
        if (bonusItems.Count == 0 && !isEnding)
        {
            uiItems.ForEach(t => t.btItem.Interactable = false);
            FinishByPicks();
        }
    }

    private void FinishByPicks()
    {
        countDown.SetSeconds(0);
        StartEnd();
    }

    private void StartEnd()
    {
        if (isEnding)
        {
            return;
        }

        isEnding = true;
        StartRoutine(EndGame());
    }

    private IEnumerator EndGame()
    {
        yield return Wait.Seconds(EndSeconds);
        Close();
        var done = ResultAction;
        ResultAction = null;
        done?.Invoke();
    }

    private void Play(Xivo.Engine.Audio.AudioClip? clip)
    {
        if (_config != null)
        {
            AudioAssistant.Instance?.PlaySoundGame(_config.gameId, clip);
        }
    }
}
