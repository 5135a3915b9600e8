using System.Collections;
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Text;

namespace Xivo.Client.Net.Hubs;

/// <summary>The jackpot-winner banner: slides up, stays, then hides where it started.</summary>
public sealed partial class LobbySignalr
{
    public const string NoHuFormat =
        "Chúc mừng <b>{0}</b> {1} nhận <color=yellow><b>{2}</b></color> [<color=#229fff>{3}</color>] <b>{4}</b>";

    public const float BannerShownY = 380f;
    public const float BannerSlideSeconds = 2f;
    public const float BannerStaySeconds = 8f;

    private Vector2? bannerHome;
    private Routine? bannerStay;

    /// <summary>
    /// Shows a winner. A winner arriving while another is shown restarts the banner from where it first stood, so
    /// it never ends up parked at a half-way place; names are shown as text, never read as markup.
    /// </summary>
    public void OnShowNoHu(UserWinJackpot win)
    {
        if (noHu == null || win == null)
        {
            return;
        }

        StopRoutine(bannerStay);
        bannerStay = null;
        noHu.KillTweens();
        bannerHome ??= noHu.LocalPosition;
        noHu.LocalPosition = bannerHome.Value;
        noHu.SetActive(true);
        if (TxtNoHu != null)
        {
            TxtNoHu.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, NoHuFormat,
                Label.Escape(win.AccountName), "\n", ZTCommon.ConvertStringMoney(win.PrizeValue),
                Label.Escape(win.GameName), ZTCommon.ConvertStringMoney(win.BetValue));
        }

        noHu.LocalMoveTo(new Vector2(bannerHome.Value.X, BannerShownY), BannerSlideSeconds)
            .SetEase(Ease.Linear)
            .OnComplete(() => bannerStay = StartRoutine(StayThenHide()));
    }

    private IEnumerator StayThenHide()
    {
        yield return Wait.Seconds(BannerStaySeconds);
        EndBanner();
    }

    /// <summary>Hides the banner at its first place; also when the connection closes and its wait stops.</summary>
    private void EndBanner()
    {
        bannerStay = null;
        if (noHu == null || bannerHome is not { } home)
        {
            return;
        }

        noHu.KillTweens();
        if (TxtNoHu != null)
        {
            TxtNoHu.Text = "";
        }

        noHu.SetActive(false);
        noHu.LocalPosition = home;
        bannerHome = null;
    }
}
