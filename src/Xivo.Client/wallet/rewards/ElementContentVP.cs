using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Rewards;

/// <summary>The content panel: level, points, the level's icon and a claim button per reward.</summary>
public sealed class ElementContentVP : Component
{
    public const string LevelPrefix = "VIP";

    public List<Button> BtnPoints = [];

    /// <summary>Entry k − 1 is the icon of level k.</summary>
    public List<Sprite> iconVips = [];

    public List<Image> ImgBtnPoints = [];

    public Label? curPoint;

    public Label? nextPoint;

    public Label? curLevel;

    public Image? iconVip;

    public Sprite? wasReceive;

    public Sprite? Receive;

    public int indexReward;

    /// <summary>Engine seconds of the last claim press.</summary>
    public float clickRewardBtn;

    /// <summary>Told of each claim sent, so the owner hears its answer.</summary>
    [NotStored]
    public Action? onClaimSent;

    /// <summary>Fills the panel from the content; a step that finds its piece missing ends the filling there.</summary>
    public void SetValueText(VipPoint vp)
    {
        iconVip?.Node.SetActive(false);
        var rewards = vp.ListVippoint ?? [];
        for (var i = 0; i < rewards.Count; i++)
        {
            if (i >= BtnPoints.Count || i >= ImgBtnPoints.Count)
            {
                return;
            }

            var reward = rewards[i];
            var button = BtnPoints[i];
            ImgBtnPoints[i].Sprite = Receive;
            button.Interactable = false;
            if (reward.Status == 0)
            {
                var (rewardId, index) = (reward.RewardID, i);
                button.OnClick.RemoveAllListeners();
                button.OnClick.AddListener(() => OnClickReward(rewardId, index));
                button.Interactable = true;
            }
            else if (reward.Status == 1)
            {
                ImgBtnPoints[i].Sprite = wasReceive;
            }
        }

        var parts = (vp.LevelPoint ?? "").Split('/');
        if (parts.Length < 2)
        {
            return;
        }

        Set(curPoint, parts[0]);
        Set(nextPoint, parts[1]);
        Set(curLevel, LevelPrefix + vp.Vippoint.ToString(CultureInfo.InvariantCulture));
        if (vp.Vippoint > 0 && vp.Vippoint <= iconVips.Count && iconVip != null)
        {
            iconVip.Sprite = iconVips[vp.Vippoint - 1];
            iconVip.Node.SetActive(true);
        }
    }

    /// <summary>Claims a reward unless the previous press was a second ago or less; every press restarts that
    /// second.</summary>
    public void OnClickReward(int rewardId, int index)
    {
        var now = (float)World.Time.Time;
        var acts = now - clickRewardBtn > ClickGuard.GapSeconds;
        clickRewardBtn = now;
        if (!acts)
        {
            return;
        }

        indexReward = index;
        onClaimSent?.Invoke();
        SendRequest.GetRewardVP(rewardId);
    }

    /// <summary>A claimed reward pays its Gold and its button shows it was received.</summary>
    public void SetValueReward(RewardVP rVP)
    {
        if (rVP.Code != 1)
        {
            RewardWindows.ShowError();
            return;
        }

        Database.instance?.UpdateUserGold(rVP.Balance, false);
        LPopup.OpenPopupTop(RewardWindows.ErrorTitle, rVP.Msg);
        if (indexReward >= 0 && indexReward < BtnPoints.Count)
        {
            BtnPoints[indexReward].Interactable = false;
        }

        if (indexReward >= 0 && indexReward < ImgBtnPoints.Count)
        {
            ImgBtnPoints[indexReward].Sprite = wasReceive;
        }
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
