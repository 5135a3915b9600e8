/*
 * Follows the money of the streak reward popup: Add queues an amount and shows the popup, and the
 * account's gold must rise by that amount exactly once. Time is advanced by hand through the
 * stage, so a hide can be placed before, during or after the counting. One test hides the popup's
 * own node, the other its parent window.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Tests.Client.Layers;

namespace Xivo.Tests.Client.TaiXiu;

/// <summary>The streak reward's dragon credits every reward once, however early it hides.</summary>
public sealed class THQuenroTests
{
    /// <summary>
    /// The start of 1000 plus rewards of 500 and 300 gives 1800 whichever moment the hide falls on,
    /// counted from the second Add.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1800)]
    [InlineData(3.5, 1800)]
    [InlineData(7.0, 1800)]
    public void A_second_reward_while_shown_and_an_early_hide_are_credited_once(double hideAfter, double gold)
    {
        using var stage = new LayerStage();
        var store = stage.World.ActiveScene.Add(new Node("Database")).AddComponent<Database>();
        store.SetAccountInfo(new MAccountInfo { Gold = 1000 });
        var node = stage.World.ActiveScene.Add(new Node("THQuenro"));
        // The popup starts hidden, so Add itself has to show it.
        node.SetActive(false);
        var counter = node.AddComponent<ZTTextValueChange>();
        counter.txtNumber = new Node("Amount").AddComponent<Label>();
        var popup = node.AddComponent<THQuenro>();
        popup.txtMoneyBonusFinish = counter;

        popup.Add(500);
        stage.Seconds(0.5);
        popup.Add(300);
        stage.Seconds(hideAfter);
        node.SetActive(false);
        // Four more seconds after the hide give a leftover timer the chance to credit a second
        // time.
        stage.Seconds(4);

        Assert.Equal(gold, store.Account()!.Gold);
    }

    [Fact]
    public void A_window_shown_again_after_an_early_hide_neither_replays_nor_credits_the_reward_again()
    {
        using var stage = new LayerStage();
        var store = stage.World.ActiveScene.Add(new Node("Database")).AddComponent<Database>();
        store.SetAccountInfo(new MAccountInfo { Gold = 1000 });
        var window = stage.World.ActiveScene.Add(new Node("Window"));
        var node = new Node("THQuenro");
        node.SetParent(window);
        node.SetActive(false);
        var counter = node.AddComponent<ZTTextValueChange>();
        counter.txtNumber = new Node("Amount").AddComponent<Label>();
        var popup = node.AddComponent<THQuenro>();
        popup.txtMoneyBonusFinish = counter;
        var banner = new Node("Banner");
        banner.SetParent(node);
        banner.SetActive(false);
        popup.nameEvents = [banner];

        popup.Add(500);
        Assert.True(banner.ActiveSelf);
        stage.Seconds(1);
        // Hiding the parent leaves the popup's own active flag alone, yet the credit must arrive
        // at once, before any more time passes.
        window.SetActive(false);
        Assert.Equal(1500, store.Account()!.Gold);
        window.SetActive(true);
        stage.Seconds(4);

        // Showing the window again must not bring the popup back, so it has to have switched
        // itself and its banner off.
        Assert.False(node.ActiveInHierarchy);
        Assert.False(banner.ActiveSelf);
        Assert.Equal(1500, store.Account()!.Gold);
    }
}
