/*
 * Builds the profile tab's node tree and attaches a ViewProfileUser whose fields are filled as the
 * controls are made. Build lays out two columns, and SecuritySwitch and WithButton shape the rows
 * of the right one. No account data is read here: labels start empty, and the view holds the
 * references needed to fill them. The node starts hidden, and ProfileWindow collects its view
 * component along with the other tabs'.
 */
using Xivo.Client.Wallet.Profile;
using Xivo.Content.Lobby;
using Xivo.Content.Look;
using Xivo.Content.Shop;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Profile;

/// <summary>The profile tab: the avatar and names on the left, the account's figures and buttons on the right.</summary>
internal static class ProfileTab
{
    private const float AvatarSize = 150f;
    /// <summary>
    /// Width of a value row without its button. Each row on the right that has a button keeps to
    /// it, so the buttons line up.
    /// </summary>
    private const float ValueWidth = 430f;

    public static Node Build(LViewInfoUser window)
    {
        var node = ProfileKit.View("Profile");
        var view = node.AddComponent<ViewProfileUser>();
        // The button names what a tap would do there: turn the codes on, or turn them off.
        view.listSpriteBtSecurity.AddRange([KitArt.SuccessButton.Sprite, KitArt.PrimaryButton.Sprite]);

        // The frame is 16 larger than the picture, 166 against 150, which leaves a border of 8 on
        // each side.
        var avatar = Kit.Picture(LobbyArt.AvatarFrame, AvatarSize + 16, AvatarSize + 16, "Avatar Frame");
        var picture = Kit.Put(avatar, Kit.Picture(LobbyArt.Avatars[0], AvatarSize, AvatarSize, "imgAvartar"));
        view.imgAvartar = picture.GetComponent<Image>();
        Kit.Put(node, Kit.Column(14,
            avatar,
            Kit.Text("", 300, 36, Theme.Title, Theme.GoldLight, bold: true).Named("txtNameUser")
                .Bind(out view.txtNameUser),
            Kit.SecondaryButton("ĐỔI ẢNH", 200, 48).Bind(out view.btChangeAvatar),
            Kit.SecondaryButton("ĐỔI MẬT KHẨU", 200, 48).Bind(out view.btChangePassword)), -320, 10);

        Kit.Put(node, Kit.Column(6,
            ProfileKit.Value("Tài khoản", out view.txtNameAcount!, ValueWidth),
            ProfileKit.Value("ID", out view.txtIdAcount!, ValueWidth),
            ProfileKit.Value("Ngày tham gia", out view.txtDateJoinGame!, ValueWidth),
            WithButton(ProfileKit.Money("XIVO", out view.txtQuantityGem!, ValueWidth),
                Kit.PrimaryButton("NẠP XIVO", 150, 44).Bind(out view.btAddGem)),
            WithButton(ProfileKit.Money("Coin", out view.txtQuantityCoin!, ValueWidth, Theme.Jade),
                Kit.SuccessButton("ĐỔI COIN", 150, 44).Bind(out view.btAddCoin)),
            WithButton(ProfileKit.Value("Điện thoại", out view.txtPhoneNumber!, ValueWidth),
                Kit.SecondaryButton("CẬP NHẬT", 150, 44).Bind(out view.changePhoneNumber)),
            WithButton(SecuritySwitch(view),
                Kit.SecondaryButton("OTP TELEGRAM", 150, 44).OnClick(window.OnClickOTPTelegram))), 170, 0);
        // ProfileKit.Value returns the row and not the label's node, so the names are set through
        // the bound labels. This has to follow the column above, whose calls assign those fields.
        view.txtNameAcount!.Node.Name = "txtNameAcount";
        view.txtIdAcount!.Node.Name = "txtIdAcount";
        view.txtDateJoinGame!.Node.Name = "txtDateJoinGame";
        view.txtPhoneNumber!.Node.Name = "txtPhoneNumber";
        return node;
    }

    /// <summary>The sign-in codes' button: its face and word change with the account; a tap leads to the security
    /// tab.</summary>
    private static Node SecuritySwitch(ViewProfileUser view)
    {
        // The view gets the button, its image and its caption label separately, so it can change
        // face and word. The lookup relies on Kit naming the label's node "Caption".
        var button = Kit.SuccessButton("Tắt", 150, 44).Named("btActiveSecurity");
        view.btActiveSecurity = button.GetComponent<Xivo.Engine.Ui.Button>();
        view.imgBt = button.GetComponent<Image>();
        view.txtBtActiveSecurity = button.Find("Caption")!.GetComponent<Label>();
        var caption = Kit.Text("OTP đăng nhập", ProfileKit.CaptionWidth, Kit.FieldHeight, Theme.Body,
            Theme.TextMuted, TextAlignment.MiddleRight);
        // The spacer brings the row to ValueWidth: 170 for the caption, 150 for the button, two
        // gaps, and the remaining 110 less those gaps.
        return Kit.Row(Theme.Gap, caption, button, Kit.Box("Spacer", ValueWidth - 150 - ProfileKit.CaptionWidth
            - (2 * Theme.Gap), 10));
    }

    private static Node WithButton(Node row, Node button) => Kit.Row(Theme.Gap, row, button);
}
