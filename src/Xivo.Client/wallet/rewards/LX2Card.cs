using Xivo.Client.Wallet.Common;

namespace Xivo.Client.Wallet.Rewards;

/// <summary>The X2 top-up promotion: the progress towards the bonus with its claim, and the rules. Its content
/// takes input once the first progress answer of a showing has come.</summary>
public sealed class LX2Card : TabWindow<AbsX2Card>
{
    public const int ViewCount = 2;

    public AbsX2Card?[] listViewEventX2 = new AbsX2Card?[ViewCount];

    protected override IList<AbsX2Card?> Views => listViewEventX2;

    protected override void BeforeTabsShown()
    {
        RewardWindows.HoldContent(this);
        if (listViewEventX2[0] is { } progress)
        {
            (progress.mObj ?? progress.Node).SetActive(true);
            progress.GetX2();
        }
    }

    /// <summary>Closes the window and every view, without the click sound.</summary>
    public override void ClickBtClose() => Close();

    protected override void InitView(AbsX2Card view) => view.Init();

    protected override void ReloadView(AbsX2Card view) => view.Reload();

    protected override void CloseView(AbsX2Card view) => view.Close();
}
