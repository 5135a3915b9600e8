using Xivo.Client.Wallet.Common;

namespace Xivo.Client.Wallet.Rewards;

/// <summary>The VIP-point window: level, points and rewards to claim, the rewards received, and how it works. Its
/// content takes input once the first content answer of a showing has come.</summary>
public sealed class LVipPoint : TabWindow<AbsHistoryVP>
{
    public const int ViewCount = 3;

    public AbsHistoryVP?[] listViewHistoryVP = new AbsHistoryVP?[ViewCount];

    protected override IList<AbsHistoryVP?> Views => listViewHistoryVP;

    /// <summary>The content view shows and asks for the content at every showing, while the content waits.</summary>
    protected override void BeforeTabsShown()
    {
        RewardWindows.HoldContent(this);
        if (listViewHistoryVP[0] is { } content)
        {
            (content.mObj ?? content.Node).SetActive(true);
            content.GetVP();
        }
    }

    /// <summary>Closes the window and every view, without the click sound.</summary>
    public override void ClickBtClose() => Close();

    protected override void InitView(AbsHistoryVP view) => view.Init(this);

    protected override void ReloadView(AbsHistoryVP view) => view.Reload();

    protected override void CloseView(AbsHistoryVP view) => view.Close();
}
