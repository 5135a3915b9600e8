/*
 * Builds the middle of the table and hands each moving part to the window, which starts most of
 * them hidden. Centre stacks the dragon, plate, dice, bowl and count-downs around one point,
 * PlateY, so moving that constant moves them together. Results adds the light on the newest
 * history cell and the result text. It reads window.imgHistories, so the history strip must be
 * built before it runs.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using static Xivo.Content.TaiXiu.TaiXiuKit;

namespace Xivo.Content.TaiXiu;

/// <summary>The plate in the middle: dragon, dice, roll, count-downs, bowl, and the result's marks and texts.</summary>
public static partial class TaiXiuWindow
{
    /// <summary>
    /// Height of the plate's middle above the frame's; the other parts are placed relative to it.
    /// </summary>
    private const float PlateY = 60;
    private const float RollSpeed = 720;
    private const float BowlSize = 190;
    private const float SqueezeHeight = 310;

    private static void Centre(Node frame, LGameTaiXiu window)
    {
        var dragon = Kit.Put(frame, Kit.Picture(TaiXiuArt.Dragon, 280, 280, "Dragon"), 0, PlateY);
        window.dragonAlpha = dragon.AddComponent<CanvasGroup>();
        // The dragon is hidden by transparency, not switched off, so it stays active in the tree.
        // Raising Alpha is what brings it into view.
        window.dragonAlpha.Alpha = 0;
        window.dragonAlpha.BlocksRaycasts = false;
        window.dragonRotate = dragon.AddComponent<ZTRotate>();
        (window.dragonRotate.speed, window.dragonRotate.direction) = (LGameTaiXiu.DragonSpeedFrom, -1);
        var light = Kit.Put(frame, Kit.Picture(KitArt.TimerGlow, 300, 300, "gLightWin"), 0, PlateY).Hidden();
        window.gLightWin = light;
        Kit.Put(frame, Kit.Picture(TaiXiuArt.Plate, 200, 200, "Plate"), 0, PlateY);
        var dice = Kit.Put(frame, Kit.Box("Dice", 200, 200), 0, PlateY);
        window._dice = dice.AddComponent<TaiXiuDice>();
        // Two dice above and one below, in a triangle. They join xucXac in this order, and each
        // gets all the faces in the order of TaiXiuArt.Faces.
        foreach (var (x, y) in new[] { (-34f, 26f), (34f, 26f), (0f, -32f) })
        {
            var die = Kit.Put(dice, Kit.Picture(TaiXiuArt.Faces[0], 58, 58, "Die"), x, y).Hidden();
            var face = die.AddComponent<XucXac>();
            face.imgDice = die.GetComponent<Image>()!;
            face.sprDices = TaiXiuArt.Faces.Select(f => (Sprite?)f.Sprite).ToList();
            window._dice.xucXac.Add(face);
        }

        // One spinning picture stands in for the three dice during the roll. It is separate from
        // them, so it has to be hidden when they are shown.
        var roll = Kit.Put(dice, Kit.Picture(TaiXiuArt.Faces[4], 70, 70, "Roll"), 0, 0).Hidden();
        roll.AddComponent<ZTRotate>().speed = RollSpeed;
        window._dice.gAnim = roll;
        // The bowl is clipped to the felt, so a lifted bowl slides off the table instead of over the window's title.
        var squeeze = Kit.Put(frame, Kit.Box("gNanContent", Width - 60, SqueezeHeight), 0, PlateY).Hidden();
        squeeze.AddComponent<ViewportClip>();
        window.gNanContent = squeeze;
        var bowl = Kit.Put(squeeze, Kit.Picture(TaiXiuArt.Bowl, BowlSize, BowlSize, "Bát"), 0, 0);
        // The bowl must take pointer hits to be dragged.
        bowl.GetComponent<Image>()!.RaycastTarget = true;
        window.gBatUp = bowl;
        window.dragBatUp = bowl.AddComponent<DragGameMiniEvent>();
        window.dragBatUp.rectScreen = squeeze;
        var beyond = new Vector2(-BowlSize, -BowlSize);
        (window.dragBatUp.paddingTB, window.dragBatUp.paddingLR) = (beyond, beyond);
        // 60% of the bowl's size, which is 114.
        window.rangeBatUp = BowlSize * 0.6f;
        // Far enough up to clear the clipped box: (310 + 190) / 2 + 10 = 260 puts the bowl's lower
        // edge at 165, which is 10 above the box's top at 155. Deriving it from both sizes keeps
        // that true when either changes.
        window.posAutoMoveBatUp = new Vector2(0, (SqueezeHeight + BowlSize) / 2 + 10);
        var betting = Kit.Put(frame, Kit.CountDown(), 0, PlateY).Named("ztCountDown").Hidden();
        window.ztCountDown = betting.GetComponent<ZTCountDown>()!;
        var sum = Kit.Put(frame, Kit.CountDown(), 0, PlateY - 120).Named("ztCountDownNan").Hidden();
        window.ztCountDownNan = sum.GetComponent<ZTCountDown>()!;
        var end = Kit.Put(frame, Kit.CountDown(), 190, PlateY + 110).Named("ztCountDownEnd").Hidden();
        end.LocalScale = new Vector2(0.7f, 0.7f);
        window.ztCountDownEnd = end.GetComponent<ZTCountDown>()!;
        var balance = Kit.Put(frame, Caption("CÂN CỬA", 200, 40, Theme.Title, Theme.GoldLight), 0, PlateY + 120)
            .Named("gEffectCanKeo").Hidden();
        window.gEffectCanKeo = balance;
    }

    /// <summary>
    /// Needs at least one entry in imgHistories, because taking the last of an empty list throws.
    /// </summary>
    private static void Results(Node frame, LGameTaiXiu window)
    {
        // The mark sits on the newest result's cell, at its origin: clearing a round puts it back there.
        var newest = window.imgHistories[^1].Node.Parent!;
        var dot = Kit.Put(newest, Kit.Picture(KitArt.TimerGlow, 60, 60, "imgLightDotResult")).Hidden();
        window.imgLightDotResult = dot;
        window.animResultGameOver = dot.AddComponent<Animator>();
        // The controller's default state is the looping one, so the light needs no trigger to
        // start breathing.
        window.animResultGameOver.Controller = TaiXiuMotion.Result();
        var win = Kit.Put(frame, Caption("", 260, 56, Theme.Display, Theme.GoldLight), 0, PlateY + 132)
            .Named("txtResult").Hidden();
        // The component carries the display time, TextSeconds, so the text's duration is set here.
        win.AddComponent<ZTAutohide>().time = TextSeconds;
        window.txtResult = LabelOf(win);
    }
}
