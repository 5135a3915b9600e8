using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using static Xivo.Client.Framework.Layers.NotifyController;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Slots;

/// <summary>Help, history and jackpot winners, the menu and the game's sound switches.</summary>
public abstract partial class SlotTable
{
    public const string NoJackpotHistoryText = "Không có lịch sử trúng hũ";
    public const string NoHistoryText = "Không có lịch sử";

    protected abstract Code HistoryCode { get; }

    protected abstract Code JackpotCode { get; }

    /// <summary>Opens the family's tutorial.</summary>
    protected abstract void OpenTutorial();

    protected abstract void SendHistory();

    protected abstract void SendJackpot(int page);

    /// <summary>Shows the history or the first winners page in the family's statistic layer.</summary>
    protected abstract void ShowStatistic(bool jackpot, string data);

    public void ButtonHelpClickListener()
    {
        Click();
        HideMenus();
        OpenTutorial();
    }

    public void ButtonHistoryClickListener()
    {
        Click();
        HideMenus();
        UILayerController.Instance?.ShowLoading();
        SendHistory();
    }

    public void ButtonTopJackpotClickListener()
    {
        Click();
        HideMenus();
        UILayerController.Instance?.ShowLoading();
        SendJackpot(1);
    }

    public void ButtonMusicClickListener()
    {
        Click();
        AudioAssistant.Instance?.MuteMusicGame(Config.gameId);
        LoadSound();
    }

    public void ButtonSoundClickListener()
    {
        Click();
        AudioAssistant.Instance?.MuteSoundGame(Config.gameId);
        LoadSound();
    }

    public void LoadSound()
    {
        var setting = AudioAssistant.Instance?.GetSettingSound(Config.gameId, false) ?? _settingSound;
        _settingSound = setting;
        btSound.SetupAll(!(setting?.isMuteSound ?? false));
        btMusic.SetupAll(!(setting?.isMuteMusic ?? false));
    }

    /// <summary>A chosen entry closes the menu it was chosen from.</summary>
    protected virtual void HideMenus() => gMenuContent2?.SetActive(false);

    protected void ToggleMenu(Xivo.Engine.Node? menu)
    {
        if (menu == null)
        {
            return;
        }

        Click();
        menu.SetActive(!menu.ActiveSelf);
        LoadSound();
    }

    /// <summary>Opens the family's statistic layer on the history or the first winners page; a winners page for a
    /// layer already open only turns its page. A page asked from the layer shows the loading veil while it comes.</summary>
    protected void ShowStatistic<TLayer>(string key, bool jackpotList, string data, Action<TLayer> history,
        Action<TLayer, Action<int>> winners)
        where TLayer : SlotStatistic
    {
        var open = UILayerController.Instance?.GetLayer<TLayer>();
        if (jackpotList && open != null)
        {
            open.LoadPageJackpotData(data);
            return;
        }

        UILayerController.Instance?.ShowLayer(key, _assetBundleConfig?.name ?? "", layer =>
        {
            if (layer is not TLayer statistic)
            {
                return;
            }

            if (jackpotList)
            {
                winners(statistic, page =>
                {
                    UILayerController.Instance?.ShowLoading();
                    SendJackpot(page);
                });
            }
            else
            {
                history(statistic);
            }
        });
    }

    protected void OnWebServiceResponse(Code code, WebServiceStatus.Status status, string data)
    {
        if (code != HistoryCode && code != JackpotCode)
        {
            return;
        }

        UILayerController.Instance?.HideLoading();
        if (status != WebServiceStatus.Status.OK)
        {
            return;
        }

        var jackpotList = code == JackpotCode;
        if (ZTCommon.StringIsNull(data))
        {
            Toast(jackpotList ? NoJackpotHistoryText : NoHistoryText, TypeNotify.Other);
            return;
        }

        ShowStatistic(jackpotList, data);
    }
}
