/*
 * Covers the screen where a new account picks its display name, from the plain name check to the
 * full exchange with the portal. The exchange tests first sign up an account, which leaves a
 * session and an empty display name, then type a name and confirm it. They compare the client's
 * store with the portal's ledger and the lobby script's calls, so a name must arrive in all three
 * or, on failure, in none.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Shell.Signin;
using Xivo.Practice;

namespace Xivo.Tests.Client.Signin;

public sealed class DisplayNameScreenTests
{
    /// <summary>
    /// Both length limits are inclusive: 6 and 15 characters pass, 5 and 16 do not. An empty name
    /// is reported as invalid, not as too short. The other invalid names have a permitted length
    /// and fail on a space, accented letters, an underscore or a trailing newline, which a .NET
    /// pattern ending in a dollar sign would let through.
    /// </summary>
    [Theory]
    [InlineData("abc123", null)]
    [InlineData("abcdefghij12345", null)]
    [InlineData("abc12", "'Tên hiển thị' phải từ 6 đến 15 kí tự!")]
    [InlineData("abcdefghij123456", "'Tên hiển thị' phải từ 6 đến 15 kí tự!")]
    [InlineData("", "'Tên hiển thị' không hợp lệ")]
    [InlineData("rong vang", "'Tên hiển thị' không hợp lệ")]
    [InlineData("rồngvàng", "'Tên hiển thị' không hợp lệ")]
    [InlineData("rong_vang", "'Tên hiển thị' không hợp lệ")]
    [InlineData("rongvang\n", "'Tên hiển thị' không hợp lệ")]
    public void A_name_is_six_to_fifteen_plain_letters_and_digits(string name, string? notice) =>
        Assert.Equal(notice, LCreateNewName.CheckName(name));

    [Fact]
    public async Task Shown_again_from_the_cache_it_still_hears_its_answer_once()
    {
        await using var stage = await AccountStage.StartAsync();
        stage.SignUp("player01", "secret12");
        var first = stage.Show<LCreateNewName>(UILayerKey.LCreateNewName);
        stage.Click("Close");
        Assert.True(stage.Layers.IsCachedLayer(UILayerKey.LCreateNewName));
        // While cached the screen must not listen, or showing it again would add a second
        // subscription.
        Assert.False(first.IsListening);

        var again = stage.Show<LCreateNewName>(UILayerKey.LCreateNewName);
        Assert.Same(first, again);
        stage.Type("Tên hiển thị", "Rongvang88").Click("Button XÁC NHẬN");

        Assert.Equal("Rongvang88", stage.Store.Account()!.DisplayName);
        Assert.Equal("Rongvang88", stage.Portal.Portal.Ledger.Find("player01")!.DisplayName);
        // Comparing the full list proves that the answer was handled once; a doubled subscription
        // would log SetName twice.
        Assert.Equal(["SetName Rongvang88"], stage.LobbyCalls);
        Assert.False(stage.Loading.IsShown);
        Assert.False(stage.Layers.IsLayerExisted(UILayerKey.LCreateNewName));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public async Task A_taken_name_opens_its_error_and_an_unreadable_answer_lowers_the_overlay()
    {
        await using var stage = await AccountStage.StartAsync();
        stage.SignUp("player01", "secret12");
        stage.Show<LCreateNewName>(UILayerKey.LCreateNewName);
        stage.Type("Tên hiển thị", "abc").Click("Button XÁC NHẬN");
        stage.Shot("displayname-notice");

        // The fault lasts for this block alone, so the later attempt gets a readable answer. A
        // garbled one must leave the name empty and open no pop-up, yet still lower the overlay.
        using (stage.Portal.Portal.Controls.Faults.Garble(PortalService.Portal, "/Account/UpdateName"))
        {
            stage.Type("Tên hiển thị", "Kimlong99").Click("Button XÁC NHẬN");
            Assert.False(stage.Loading.IsShown);
            Assert.Equal("", stage.Store.Account()!.DisplayName);
            Assert.Null(stage.TopPopup);
        }

        // Another account takes the name directly in the ledger, so the refusal comes from the
        // portal and not from the form's own check.
        stage.Portal.Portal.Ledger.Create("other001", "secret12");
        stage.Portal.Portal.Ledger.TrySetDisplayName("other001", "Rongvang88");
        stage.Type("Tên hiển thị", "Rongvang88").Click("Button XÁC NHẬN");
        Assert.Equal(("Thông báo", "Tên hiển thị này đã tồn tại"), stage.TopPopup);
        Assert.True(stage.Layers.IsLayerExisted(UILayerKey.LCreateNewName));
        // Neither failed attempt may tell the lobby about a new name.
        Assert.Empty(stage.LobbyCalls);
        stage.Shot("displayname-taken");
    }
}
