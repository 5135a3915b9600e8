using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Sibling;

/// <summary>The hand-over to the sibling portal: Gold sent there or taken back behind a captcha, its balance, and
/// the start of its application with the account's token.</summary>
public sealed partial class FishGame : UILayer
{
    public const string Title = "Thông báo";
    public const string FillInText = "Vui lòng nhập đầy đủ thông tin!";
    public const string ConnectionText = "Lỗi kết nối. Hãy thử lại!";
    public const string DownloadText = "Hãy tải cổng game Dranovo để tiếp tục!";
    public const string AgreeText = "ĐỒNG Ý";
    public const string HerePortal = "Cổng game XIVO 777";
    public const string SiblingPortal = "Cổng game Dranovo";
    public const string TokenExtra = "message";
    public const string DownloadPath = "/apps/";

    /// <summary>The transfer answer's code of a move that was made.</summary>
    public const int DoneCode = 1;

    public const int SendDirection = 0;
    public const int ReceiveDirection = 1;

    /// <summary>The sibling portal's download host, a deployment setting; none until the deployment names it.</summary>
    public static string? DownloadHost { get; set; }

    public Label? moneyFish;

    public Label? fromMoney;

    public Label? toMoney;

    public Button? typeTransferGame;

    public Button? sendMoney;

    public Button? playGame;

    public Button? btClose;

    public InputField? inputFieldMoney;

    public InputField? inputFieldCaptcha;

    public Image? imgCaptcha;

    public Button? btGetCaptcha;

    [NotStored]
    public MCaptchaResponse? captchaData;

    public int typeTranfer;

    public float click;

    public string bundleID = "com.ubrix.pravi";

    /// <summary>The account whose balance the window shows; another account's sign-in starts it afresh.</summary>
    [NotStored]
    public int shownAccountId = -1;

    /// <summary>Whether a transfer's answer is still to come; the window hears it even when closed meanwhile.</summary>
    [NotStored]
    public bool transferPending;

    private readonly CaptchaLoader captcha = new();

    private readonly ClickGuard guard = new();

    private static MAccountInfo? Account => Database.instance?.Account();

    private static IAppLauncher Launcher => World.Current.GetService<IAppLauncher>() ?? new NoAppLauncher();

    public override void StartLayer()
    {
        base.StartLayer();
        typeTransferGame?.OnClick.AddListener(ChangeTypeTransfer);
        sendMoney?.OnClick.AddListener(OnClickTransfer);
        btGetCaptcha?.OnClick.AddListener(ClickBtGetCaptcha);
        btClose?.OnClick.AddListener(ClickBtClose);
        playGame?.OnClick.AddListener(ClickBtnOpenGame);
        SetupValueText();
    }

    /// <summary>The sibling balance as the account holds it; the lobby keeps it up to date.</summary>
    public void SetupValueText()
    {
        shownAccountId = Account?.AccountID ?? -1;
        ShowBalance(Account?.BalanceFish ?? 0);
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        if ((Account?.AccountID ?? -1) != shownAccountId)
        {
            SetupValueText();
            ClearInputField();
        }

        RestAnswers.Listen(OnWebServiceResponse);
        GetCaptcha();
    }

    public override void Close()
    {
        base.Close();
        if (!transferPending)
        {
            RestAnswers.StopListening(OnWebServiceResponse);
        }
    }

    public void ClickBtClose()
    {
        Close();
        Click();
    }

    public void GetCaptcha() => CaptchaLoader.Fetch(imgCaptcha);

    public void ClickBtGetCaptcha()
    {
        GetCaptcha();
        Click();
    }

    public void ChangeTypeTransfer()
    {
        typeTranfer = typeTranfer == SendDirection ? ReceiveDirection : SendDirection;
        ShowDirection();
        Click();
    }

    /// <summary>The names of the two portals in the order the Gold moves.</summary>
    public void ShowDirection()
    {
        var sending = typeTranfer == SendDirection;
        SetText(fromMoney, sending ? HerePortal : SiblingPortal);
        SetText(toMoney, sending ? SiblingPortal : HerePortal);
    }

    /// <summary>Asks the sibling portal for the player's balance there.</summary>
    public void RefreshMoney() => SendRequest.GetFishAccount();

    public void ClickBtnOpenGame() => RunFishingAndroid();

    public bool CheckAppInstallation()
    {
        try
        {
            return Launcher.IsInstalled(bundleID);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    public void ClearInputField()
    {
        SetField(inputFieldMoney);
        SetField(inputFieldCaptcha);
    }

    /// <summary>Starts the sibling application with the account's token, or offers its download page.</summary>
    public void RunFishingAndroid()
    {
        if (CheckAppInstallation())
        {
            Launcher.Launch(bundleID, TokenExtra, Account?.TokenFish ?? "");
            return;
        }

        LPopup.OpenPopupTop(Title, DownloadText, AgreeText, "", agreed =>
        {
            if (agreed)
            {
                ZTCommon.OpenLink(DownloadLink);
            }
        }, true);
    }

    /// <summary>The download page on the deployment's host; none without a host.</summary>
    public static string? DownloadLink =>
        string.IsNullOrWhiteSpace(DownloadHost) ? null : DownloadHost.TrimEnd('/') + DownloadPath;

    private void ShowBalance(double balance) => SetText(moneyFish, ZTCommon.ConvertStringMoney(balance));

    private static void Click() => AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void SetField(InputField? field)
    {
        if (field != null)
        {
            field.Text = "";
        }
    }
}
