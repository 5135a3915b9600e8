/*
 * Builds the strip across the top of the lobby and hands its live controls to LViewLobby. Header
 * lays out the strip and the logo, then calls SignInForm and Account, which place their blocks
 * against the same right edge. The form starts shown and the account hidden, so what the player
 * sees depends on which of gLogin and gUser is active. Both methods fill fields of the lobby
 * object as they go and return only their holder node. Account uses Balance for the two money
 * pills, and borrows ToolButton from the tool bar's side of this class for signing out.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Shell.Lobby;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Lobby;

/// <summary>The header: the wordmark, then either the sign-in form or the account with its balances.</summary>
public static partial class LobbyTemplate
{
    public const string Wordmark = "XIVO";

    private const float FieldWidth = 200f;
    private const float FormButtonHeight = 50f;
    private const float BalanceWidth = 210f;

    private static void Header(Node root, LViewLobby lobby)
    {
        var header = Kit.Put(root, new Node("Header"));
        // Both anchors sit on the top edge and the pivot is at the top, so the strip spans its
        // parent's width, hangs down by HeaderHeight and keeps that height at any window size.
        header.AnchorMin = new Vector2(0, 1);
        header.AnchorMax = new Vector2(1, 1);
        header.Pivot = new Vector2(0.5f, 1);
        header.SizeDelta = new Vector2(0, HeaderHeight);
        Kit.Paint(header, LobbyArt.Header);

        var logo = Kit.Put(header, Kit.Picture(LobbyArt.LogoPlate, 200, 72, "Logo"));
        Anchor(logo, 0, 0.5f, 0, 0.5f);
        logo.Pivot = new Vector2(0, 0.5f);
        logo.AnchoredPosition = new Vector2(Margin, 2);
        var mark = Kit.Put(logo, Kit.Text(Wordmark, 150, 54, Theme.Display, Theme.GoldLight, bold: true), 0, 1);
        var label = mark.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 3f);

        lobby.gLogin = SignInForm(header, lobby);
        lobby.gUser = Account(header, lobby);
    }

    private static Node SignInForm(Node header, LViewLobby lobby)
    {
        var form = Kit.Put(header, new Node("Login"));
        Anchor(form, 1, 0.5f, 1, 0.5f);
        form.Pivot = new Vector2(1, 0.5f);
        form.SizeDelta = new Vector2(900, 72);
        form.AnchoredPosition = new Vector2(-Margin, 4);
        // The widths add up to 200 + 200 + 150 + 130 + 150 plus four gaps of 10, which is 870 of
        // the form's 900, so a wider field or button has only 30 to grow into.
        var row = Kit.Row(10,
            Kit.Field("Tên tài khoản", FieldMode.Text, FieldWidth).Named("UserName").Into(out lobby.inputUserName),
            Kit.Field("Mật khẩu", FieldMode.Password, FieldWidth).Named("Password").Into(out lobby.inputPassword),
            Kit.PrimaryButton("ĐĂNG NHẬP", 150, FormButtonHeight).Named("btLogin").Into(out lobby.btLogin),
            Kit.SecondaryButton("ĐĂNG KÝ", 130, FormButtonHeight).Named("btSignUp").Into(out lobby.btSignUp),
            Kit.SuccessButton("CHƠI NGAY", 150, FormButtonHeight).Named("btGuest").Into(out lobby.btGuest));
        Anchor(Kit.Put(form, row), 1, 0.5f, 1, 0.5f);
        row.Pivot = new Vector2(1, 0.5f);
        row.AnchoredPosition = new Vector2(0, 10);
        lobby.inputUserName.CharacterLimit = 16;
        lobby.inputPassword.CharacterLimit = 20;

        var forgot = Kit.Put(form, Kit.Text("Quên mật khẩu?", 160, 24, Theme.Caption + 1, Theme.GoldLight));
        Anchor(forgot, 1, 0.5f, 1, 0.5f);
        forgot.Pivot = new Vector2(1, 0.5f);
        // Steps left past the three buttons and the three gaps of 10 beside them, 460 in all, so
        // the link ends level with the right edge of the password field. The button widths are
        // repeated here by hand and must follow a change in the row.
        forgot.AnchoredPosition = new Vector2(-(150 + 130 + 150 + 30), -28);
        forgot.Name = "btForgetPass";
        var link = forgot.GetComponent<Label>()!;
        link.Alignment = TextAlignment.MiddleRight;
        link.RaycastTarget = true;
        lobby.btForgetPass = forgot.AddComponent<Button>();
        lobby.btForgetPass.TargetGraphic = link;
        return form;
    }

    private static Node Account(Node header, LViewLobby lobby)
    {
        var user = Kit.Put(header, new Node("User"));
        Anchor(user, 1, 0.5f, 1, 0.5f);
        user.Pivot = new Vector2(1, 0.5f);
        user.SizeDelta = new Vector2(900, 80);
        user.AnchoredPosition = new Vector2(-Margin, 2);
        user.SetActive(false);

        // The empty caption makes ToolButton leave the caption out. At 424 and 52 wide, the button
        // ends at 450, the right edge of the 900 wide holder.
        var signOut = Kit.Put(user, ToolButton("btSignOut", LobbyArt.IconSignOut, "", 52), 424, 0);
        lobby.btSignOut = signOut.GetComponent<Button>()!;

        Balance(user, "Coin", LobbyArt.JadeCoin, "txtCoin", 280, out lobby.txtCoin);
        Balance(user, "Gold", LobbyArt.GoldCoin, "txtGold", 280 - BalanceWidth - 14, out lobby.txtGold);

        var avatar = Kit.Put(user, Kit.Box("btAvatar", 76, 76), -300, 0);
        var face = Kit.Put(avatar, Kit.Picture(LobbyArt.Avatars[0], 66, 66, "Avatar"));
        lobby.imgAvatar = face.GetComponent<Image>()!;
        var ring = Kit.Put(avatar, Kit.Picture(LobbyArt.AvatarFrame, 76, 76, "Frame"));
        // The frame lies over the picture, so it takes the pointer and serves as the button's
        // graphic, while the button itself sits on the box around both.
        ring.GetComponent<Image>()!.RaycastTarget = true;
        lobby.btAvatar = avatar.AddComponent<Button>();
        lobby.btAvatar.TargetGraphic = ring.GetComponent<Image>();

        var name = Kit.Put(user, Kit.PlainText("", 190, 30, Theme.Label, Theme.Text, TextAlignment.MiddleLeft), -152, 14);
        name.Name = "txtName";
        lobby.txtName = name.GetComponent<Label>()!;
        lobby.txtName.Bold = true;
        var vip = Kit.Put(user, Kit.Text("VIP 0", 190, 24, Theme.Caption + 2, Theme.GoldLight, TextAlignment.MiddleLeft),
            -152, -16);
        vip.Name = "txtVip";
        lobby.txtVip = vip.GetComponent<Label>()!;
        return user;
    }

    /// <summary>A balance pill: its coin and the amount, which counts to each new value.</summary>
    private static void Balance(Node parent, string name, ArtPiece coin, string labelName, float x,
        out ZTTextValueChange amount)
    {
        var pill = Kit.Put(parent, Kit.Picture(LobbyArt.BalancePill, BalanceWidth, 46, name), x, 0);
        // With a width of 210 the coin's middle is at -83, which leaves 2 to the pill's left end;
        // the amount's box then runs from -57 to 93.
        Kit.Put(pill, Kit.Picture(coin, 40, 40, "Icon"), -(BalanceWidth / 2) + 22, 0);
        var text = Kit.Put(pill, Kit.Text("0", BalanceWidth - 60, 34, Theme.Label, Theme.GoldLight,
            TextAlignment.MiddleRight, bold: true), 18, 0);
        text.Name = labelName;

        // Read where the player looks, so a test reads it the same way.
        text.GetComponent<Label>()!.RaycastTarget = true;
        amount = text.AddComponent<ZTTextValueChange>();
        amount.txtNumber = text.GetComponent<Label>();
        amount.isMoney = true;
    }

    /// <summary>
    /// Sets the anchors and nothing else, so callers choose pivot, size and position themselves.
    /// Equal minimum and maximum tie the node to one point instead of stretching it.
    /// </summary>
    private static void Anchor(Node node, float minX, float minY, float maxX, float maxY)
    {
        node.AnchorMin = new Vector2(minX, minY);
        node.AnchorMax = new Vector2(maxX, maxY);
    }
}
