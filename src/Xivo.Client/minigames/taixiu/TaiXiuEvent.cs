using System.Globalization;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The streak counters on the table, and the reward pop-up when a streak pays.</summary>
public sealed class TaiXiuEvent : Component
{
    /// <summary>The win run that earns the win reward; its banner is the first.</summary>
    public const int WinRun = 15;

    public Label txtMaxWin = null!;
    public Label txtMaxLose = null!;
    public THQuenro rewardDragon = null!;

    public void Show(SRSTaiXiuEvent data)
    {
        Node.SetActive(true);
        txtMaxWin.Text = data.TotalWin.ToString(CultureInfo.InvariantCulture);
        txtMaxLose.Text = data.TotalLose.ToString(CultureInfo.InvariantCulture);
        if (data.Reward <= 0)
        {
            return;
        }

        rewardDragon.indexEvent = data.TotalWin == WinRun ? 0 : 1;
        rewardDragon.Add(data.Reward);
    }

    public void Hide() => Node.SetActive(false);
}
