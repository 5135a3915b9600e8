using System.Globalization;
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Rewards;

/// <summary>The progress panel: the card value topped up, the bonus, the progress, the deadline and the claim.</summary>
public sealed class ElementX2Card : Component
{
    public const string DeadlineText = "<color=red>HẠN NHẬN : {0}</color>";
    public const string ReceivedText = "<color=red>Đã nhận {0} XIVO vào {1}</color>";

    /// <summary>The promotion's state of a bonus that can be claimed, and of one received.</summary>
    public const byte Claimable = 1;

    public const byte Received = 2;

    public Slider? sProcess;

    public Label? txtCard;

    public Label? txtReward;

    public Label? txtPercent;

    public Label? txtTime;

    public Label? txtTimeReceiveReward;

    public Button? receive;

    /// <summary>Engine seconds of the last claim press.</summary>
    public float clickReceiveBounus;

    /// <summary>Told of each claim sent, so the owner hears its answer.</summary>
    [NotStored]
    public Action? onClaimSent;

    public void LoadData(TopupEvent entry)
    {
        Set(txtTimeReceiveReward, "");
        receive?.Node.SetActive(false);
        Set(txtCard, ZTCommon.ConvertStringMoney(entry.Card));
        Set(txtReward, ZTCommon.ConvertStringMoney(entry.Bonus));
        Set(txtPercent, entry.ProcessBar.ToString(CultureInfo.InvariantCulture) + "%");
        if (sProcess != null)
        {
            sProcess.Value = entry.ProcessBar / 100f;
        }

        Set(txtTime, string.Format(CultureInfo.InvariantCulture, DeadlineText, Label.Escape(entry.Expireday)));
        if (entry.Status == Received)
        {
            Set(txtTimeReceiveReward, string.Format(CultureInfo.InvariantCulture, ReceivedText,
                ZTCommon.ConvertStringMoney(entry.Bonus), Label.Escape(entry.RewardDate)));
        }

        if (entry.Status == Claimable && receive != null)
        {
            var rewardId = entry.RewardId;
            receive.Node.SetActive(true);
            receive.OnClick.RemoveAllListeners();
            receive.OnClick.AddListener(() => ReceiveBonus(rewardId));
        }
    }

    public void DataDefault()
    {
        if (sProcess != null)
        {
            sProcess.Value = 0;
        }

        receive?.Node.SetActive(false);
        Set(txtCard, "0");
        Set(txtReward, "0");
        Set(txtPercent, "0%");
        Set(txtTime, "");
        Set(txtTimeReceiveReward, "");
    }

    /// <summary>Claims the bonus unless the previous press was a second ago or less; every press restarts that
    /// second.</summary>
    public void ReceiveBonus(int rewardId)
    {
        var now = (float)World.Time.Time;
        var acts = now - clickReceiveBounus > ClickGuard.GapSeconds;
        clickReceiveBounus = now;
        if (!acts)
        {
            return;
        }

        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        UILayerController.Instance?.ShowLoading();
        onClaimSent?.Invoke();
        SendRequest.SendGetTopupReward(rewardId);
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
