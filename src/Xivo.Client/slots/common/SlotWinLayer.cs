using System.Globalization;
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Text;

namespace Xivo.Client.Slots;

/// <summary>The win celebration of both families: one of five panels, its amount counted up to the money sound,
/// closed by its time or the close button, which runs the table's callback once.</summary>
public abstract class SlotWinLayer : UILayer
{
    public ZTCountDown countDown = null!;
    public ZTTextValueChange txtMoneyJackpot = null!;
    public ZTTextValueChange txtMoneyBigWin = null!;
    public ZTTextValueChange txtMoneyBonusFinish = null!;
    public Label txtFree = null!;
    public Node gObjJackpot = null!;
    public Node gObjBigWin = null!;
    public Node gObjFree = null!;
    public Node gObjBonus = null!;
    public Node gObjBonusFinish = null!;
    public int autoHideJackpot = 5;
    public int autoHideBigWin = 4;
    public int autoHideFree = 3;
    public int autoHideBonus = 3;
    public int autoHideFinishBonus = 4;

    [NotStored]
    public Action? callback;

    [NotStored]
    private SlotConfig? config;

    internal void Show(int kind, SlotConfig settings, Action? done, double money)
    {
        HidePanels();
        callback = done;
        config = settings;
        var seconds = kind switch
        {
            SlotWinKind.JACKPOT => CountUp(gObjJackpot, txtMoneyJackpot, money, settings.audioJackpot, autoHideJackpot),
            SlotWinKind.BIGWIN or SlotWinKind.PERFECT =>
                CountUp(gObjBigWin, txtMoneyBigWin, money, settings.audioBigWin, autoHideBigWin),
            SlotWinKind.FREE => ShowFree(money),
            SlotWinKind.BONUS => ShowBonus(),
            _ => CountUp(gObjBonusFinish, txtMoneyBonusFinish, money, settings.audioWin, autoHideFinishBonus),
        };
        countDown.OnCountDownComplete = Close;
        countDown.StartCoundown(seconds);
    }

    public void ButtonCloseClickListener()
    {
        countDown.StopCountDown();
        Close();
    }

    /// <summary>Runs the table's callback once: a second close, or a replaced callback, runs nothing.</summary>
    public override void Close()
    {
        base.Close();
        var done = callback;
        callback = null;
        done?.Invoke();
    }

    public override void HideLayer()
    {
        base.HideLayer();
        HidePanels();
    }

    private int CountUp(Node panel, ZTTextValueChange amount, double money, AudioClip? sound, int seconds)
    {
        panel.SetActive(true);
        amount.SetNumber(0);
        var money_clip = config?.audioMoney;
        amount.SetTimeRun(money_clip is { Length: > 0 } ? money_clip.Length : ZTTextValueChange.DefaultTimeRun);
        amount.UpdateNumber(money);
        Play(money_clip);
        Play(sound);
        return seconds;
    }

    private int ShowFree(double money)
    {
        gObjFree.SetActive(true);
        txtFree.Text = Math.Round(money).ToString("F0", CultureInfo.InvariantCulture);
        Play(config?.audioFree);
        return autoHideFree;
    }

    private int ShowBonus()
    {
        gObjBonus.SetActive(true);
        Play(config?.audioBonus);
        return autoHideBonus;
    }

    private void Play(AudioClip? clip)
    {
        if (config != null)
        {
            AudioAssistant.Instance?.PlaySoundGame(config.gameId, clip);
        }
    }

    private void HidePanels()
    {
        foreach (var panel in new[] { gObjJackpot, gObjBigWin, gObjFree, gObjBonus, gObjBonusFinish })
        {
            panel.SetActive(false);
        }
    }
}
