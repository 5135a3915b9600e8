using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using static Xivo.Content.TaiXiu.TaiXiuKit;

namespace Xivo.Content.TaiXiu;

/// <summary>The streak counters on the table and the dragon that brings a streak's reward.</summary>
public static class TaiXiuEventScreen
{
    /// <summary>The reward's banner sits under the dragon, clear of the notice strip above the plate.</summary>
    private const float BannerY = -128;

    /// <summary>The counters' pill and, beside it, the reward pop-up placed by <paramref name="rewardAt"/>.</summary>
    public static Node Counters(LGameTaiXiu window, Vector2 rewardAt)
    {
        var holder = Kit.Box("Streak Event", 190, 64);
        var widget = Kit.Put(holder, Kit.Picture(KitArt.Pill, 190, 64, "Streak")).Hidden();
        var streak = widget.AddComponent<TaiXiuEvent>();
        window._event = streak;
        Kit.Put(widget, Kit.Text("Thắng", 80, 22, Theme.Caption, Theme.TextMuted), -45, 14);
        Kit.Put(widget, Kit.Text("Thua", 80, 22, Theme.Caption, Theme.TextMuted), 45, 14);
        streak.txtMaxWin = LabelOf(Kit.Put(widget, Caption("0", 80, 28, Theme.Label, Theme.Jade), -45, -10)
            .Named("txtMaxWin"));
        streak.txtMaxLose = LabelOf(Kit.Put(widget, Caption("0", 80, 28, Theme.Label, Theme.Lacquer), 45, -10)
            .Named("txtMaxLose"));
        var popup = Kit.Put(holder, Reward(), rewardAt.X, rewardAt.Y);
        streak.rewardDragon = popup.GetComponent<THQuenro>()!;
        return holder;
    }

    /// <summary>Lives beside the counters' pill, so hiding the counters never cuts a reward short.</summary>
    private static Node Reward()
    {
        var node = Kit.Box("THQuenro", 360, 360).Hidden();
        var dragon = Kit.Put(node, Kit.Picture(TaiXiuArt.Dragon, 320, 320, "Dragon"));
        var spin = dragon.AddComponent<ZTRotate>();
        (spin.speed, spin.direction) = (60, 1);
        var popup = node.AddComponent<THQuenro>();
        popup.nameEvents =
        [
            Kit.Put(node, Caption("CHUỖI THẮNG 15", 320, 44, Theme.Title, Theme.GoldLight), 0, BannerY).Hidden(),
            Kit.Put(node, Caption("CHUỖI THUA 15", 320, 44, Theme.Title, Theme.GoldLight), 0, BannerY).Hidden(),
        ];
        var amount = Kit.Put(node, Caption("0", 300, 56, Theme.Display, Theme.GoldLight), 0, 0).Named("Reward");
        var counter = amount.AddComponent<ZTTextValueChange>();
        (counter.txtNumber, counter.isMoney) = (LabelOf(amount), true);
        popup.txtMoneyBonusFinish = counter;
        var end = node.AddComponent<QLAnim1>();
        end.dragonView = popup;
        popup.anim1 = end;
        return node;
    }
}
