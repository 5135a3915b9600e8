using Xivo.Client.Framework.Common;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;

namespace Xivo.Client.Wallet.Profile;

/// <summary>The user-info window: profile, phone and sign-in security, safe box and its history as tabs.</summary>
public sealed class LViewInfoUser : TabWindow<AbsInfoUser>
{
    /// <summary>Tab positions other views rely on.</summary>
    public const int ProfileTab = 0;

    public const int SecurityTab = 1;

    public Node? transParentMain;

    public List<AbsInfoUser?> listViewInfoUser = [];

    public bool isBlockInvitePlay;

    protected override IList<AbsInfoUser?> Views => listViewInfoUser;

    /// <summary>A click on the open tab opens its view again, with fresh data.</summary>
    protected override bool ReopensOpenTab => true;

    public override void StartLayer()
    {
        base.StartLayer();
        isBlockInvitePlay = false;
    }

    /// <summary>Shows an avatar on the profile; the avatar screen calls it after a change.</summary>
    public void SetAvatar(int id) => (ViewAt(ProfileTab) as ViewProfileUser)?.SetAvatar(id);

    /// <summary>Opens the one-time-password bot, whatever the phone state.</summary>
    public void OnClickOTPTelegram() => ZTCommon.OpenLink(OtpRequest.BotLink);

    /// <summary>Turns a tab's toggle on; its handler opens the view.</summary>
    public void OpenTab(int tab)
    {
        if (tab >= 0 && tab < listToggleMenu.Count && listToggleMenu[tab] is { } toggle)
        {
            toggle.IsOn = true;
        }
    }

    public AbsInfoUser? ViewAt(int tab) => tab >= 0 && tab < listViewInfoUser.Count ? listViewInfoUser[tab] : null;

    protected override void InitView(AbsInfoUser view) => view.Init(this);

    protected override void ReloadView(AbsInfoUser view) => view.Reload();

    protected override void CloseView(AbsInfoUser view) => view.Close();
}
