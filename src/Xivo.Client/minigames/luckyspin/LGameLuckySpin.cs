using System.Globalization;
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.MiniGames.LuckySpin;

/// <summary>The Lucky Spin window: free turns spent on two wheels that turn together, each turn behind a captcha;
/// the prizes, the lucky points with their exchange rows, and the history and help window.</summary>
public sealed partial class LGameLuckySpin : UILayer
{
    public const string NoTurnsTitle = "Thông báo!";
    public const string NoTurnsText = "Bạn đã hết lượt quay";
    public const string ClosingRefused = "Không thể thoát khi đang quay!";
    public const string ConsolationText = "1 Điểm An Ủi";

    /// <summary>The gold wheel's result that is no Gold amount, so its prize shows without the gold sign.</summary>
    public const int PrizeWithoutGold = 11;

    /// <summary>The gold wheel's slot of each result 1 to 11.</summary>
    public static readonly int[] GoldSlots = [1, 7, 9, 5, 4, 2, 10, 8, 6, 3, 11];

    /// <summary>The coin wheel's slot of each result 1 to 7.</summary>
    public static readonly int[] CoinSlots = [1, 2, 5, 3, 4, 6, 7];

    public int _GAMEID = 101;
    public AudioClip? _SCLICK;
    public AudioClip? _SFAIL;
    public AudioClip? _SWIN;
    public AudioClip? _SREEL_SPIN;
    public SpinWheelController spinController = null!;
    public Label txtFree = null!;
    public Label txtLuckyPoint = null!;
    public Button btSpin = null!;
    public Node gCapcha = null!;
    public Image imgCaptcha = null!;
    public InputField inpCapcha = null!;
    public Node gWin = null!;
    public Label txtGoldWin = null!;
    public Node iconGold = null!;
    public Label txtCoinWin = null!;
    public List<string> mapCoinResult = [];
    public List<string> mapGoldResult = [];
    public List<string> mapGoldResultHistory = [];
    public List<ExchangeLuckyPoint> exchangePoint = [];
    public Image? imgSound;
    public List<Sprite?> sprSound = [];

    [NotStored]
    public int freeTurn;

    [NotStored]
    public MGenCaptchaSpinData? mCaptchaData;

    [NotStored]
    public MLuckySpinData? mSpinData;

    [NotStored]
    public AssetBundleSettingItem? _assetBundleConfig;

    [NotStored]
    public SettingSoundItem? _soundSetting;

    /// <summary>A turn was sent and its prize is not shown yet: the window stays open until it is.</summary>
    [NotStored]
    public bool isAwaitingSpin;

    /// <summary>When the turn's answer arrived; its Gold is applied only if no newer change was made since.</summary>
    [NotStored]
    public DateTime spinAnsweredAt;

    /// <summary>The gold wheel's slot of a result; slot 0 for a result outside 1 to 11.</summary>
    public static int ConvertGoldResult(int result) => SlotOf(GoldSlots, result);

    /// <summary>The coin wheel's slot of a result; slot 0 for a result outside 1 to 7.</summary>
    public static int ConvertCoinResult(int result) => SlotOf(CoinSlots, result);

    public override void ShowLayer()
    {
        base.ShowLayer();
        Listen(true);
        Init();
    }

    public override void HideLayer()
    {
        base.HideLayer();
        EndTurnShort();
        txtLuckyPoint.Text = "";
        Listen(false);
    }

    public void LoadFreeTurn(int turns)
    {
        freeTurn = turns;
        txtFree.Text = turns.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateLuckyPoint(long points)
    {
        if (Database.Instance.mAccount is { } account)
        {
            account.LuckyPoint = points;
        }

        txtLuckyPoint.Text = points.ToString(CultureInfo.InvariantCulture);
    }

    public void ButtonSpinClickListener()
    {
        Play(freeTurn < 1 ? _SFAIL : _SCLICK);
        if (freeTurn <= 0)
        {
            LPopup.OpenPopupTop(NoTurnsTitle, NoTurnsText);
            return;
        }

        if (gCapcha.ActiveSelf)
        {
            // Without a picture there is no token to send the typed code with.
            if (mCaptchaData is not { Token.Length: > 0 } captcha)
            {
                return;
            }

            isAwaitingSpin = true;
            SendRequest.SendLuckySpin(API.VongQuay, captcha.Token, inpCapcha.Text);
            gCapcha.SetActive(false);
        }
        else
        {
            AskCaptcha();
        }

        btSpin.Interactable = false;
    }

    public void ButtonCloseClickListener()
    {
        if (spinController.spinning || isAwaitingSpin)
        {
            Play(_SFAIL);
            NotifyController.Instance?.Open(ClosingRefused, NotifyController.TypeNotify.Error);
            return;
        }

        Play(_SCLICK);
        Close();
    }

    public void ButtonHistoryClickListener()
    {
        Play(_SCLICK);
        var gold = mapGoldResult;
        var coin = mapGoldResultHistory;
        OpenHistoryWindow(window => window.InitHistory(API.VongQuay, gold, coin));
    }

    public void ButtonHelpClickListener()
    {
        Play(_SCLICK);
        OpenHistoryWindow(window => window.InitHelp());
    }

    public void ButtonChangeSoundClickListener()
    {
        Play(_SCLICK);
        MiniGameSound.ToggleMute(_GAMEID);
        ShowSoundIcon();
    }

    private void Init()
    {
        UpdateLuckyPoint(Database.Instance.mAccount?.LuckyPoint ?? 0);
        _assetBundleConfig = AssetbundlesManager.Instance?.assetSetting.GetItemByGameId(_GAMEID);
        _soundSetting = MiniGameSound.Setting(_GAMEID);
        btSpin.Interactable = true;
        gCapcha.SetActive(false);
        isAwaitingSpin = false;
        mCaptchaData = null;
        MiniGameCalls.ShowLoading();
        SendRequest.SendGetExchangePoint();
        SendRequest.SendGetAvailable(API.VongQuay);
        ShowSoundIcon();
    }

    private void Listen(bool on)
    {
        if (WebServiceController.Instance is { } rest)
        {
            rest.OnWebServiceResponse -= OnWebServiceResponse;
            if (on)
            {
                rest.OnWebServiceResponse += OnWebServiceResponse;
            }
        }

        spinController.OnSpinCompleteDelegate -= SpinDone;
        if (on)
        {
            spinController.OnSpinCompleteDelegate += SpinDone;
        }
    }

    private void AskCaptcha()
    {
        gCapcha.SetActive(true);
        inpCapcha.Text = "";
        // The last picture's code and token are spent or about to be replaced: a code typed from it, confirmed
        // before the new picture comes, would go with whichever token came last and be refused.
        mCaptchaData = null;
        imgCaptcha.Sprite = null;
        SendRequest.SendGetCaptchaSpin(API.PortalURL);
    }

    private void OpenHistoryWindow(Action<LGameLuckySpinHistory> init)
    {
        if (_assetBundleConfig?.name is not { } bundle)
        {
            return;
        }

        UILayerController.Instance?.ShowLayer(UILayerKey.LGameLuckySpinHistory, bundle, layer =>
        {
            if (layer is LGameLuckySpinHistory history)
            {
                init(history);
            }
        });
    }

    private void ShowSoundIcon() => MiniGameControls.ShowSoundIcon(imgSound, sprSound, _GAMEID);

    private void Play(AudioClip? clip) => MiniGameSound.Play(_GAMEID, clip);

    private static int SlotOf(int[] slots, int result) => result >= 1 && result <= slots.Length ? slots[result - 1] : 0;
}
