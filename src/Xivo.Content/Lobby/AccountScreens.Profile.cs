/*
 * Builds the pop-ups for the display name and the avatar. Avatars gives its layer an empty grid
 * and one hidden cell to copy into it, while AvatarCellTemplate builds that cell and hands its
 * picture, button and chosen mark to the ElementAvatar on it.
 */
using Xivo.Client.Shell.Signin;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Ui;

namespace Xivo.Content.Lobby;

public static partial class AccountScreens
{
    public const float AvatarCell = 112f;
    /// <summary>
    /// Leaves 8 units on each side of the cell: the picture reaches 48 from the centre, and the
    /// ring's band, radius 52 with a stroke of 6, starts at 49.
    /// </summary>
    public const float AvatarPicture = 96f;
    public const int AvatarColumns = 6;

    /// <summary>The name other players see.</summary>
    public static Node DisplayName() => Window<LCreateNewName>("TÊN HIỂN THỊ", WindowSize.Small, (screen, close) =>
    {
        close.Into(out screen.btClose);
        return Kit.Column(14,
            Hint("Chọn tên mà người chơi khác sẽ thấy: từ 6 đến 15 chữ cái hoặc chữ số, viết liền không dấu."),
            Kit.Field("Tên hiển thị", width: FormWidth).Into(out screen.inputFieldName),
            NoticeLine().Into(out screen.txtNotice),
            Kit.PrimaryButton("XÁC NHẬN", 240).Into(out screen.btCreateName));
    });

    /// <summary>The grid the screen fills with one cell per avatar picture, from a hidden cell template.</summary>
    public static Node Avatars() => Window<LChangeAvatar>("ẢNH ĐẠI DIỆN", WindowSize.Medium, (screen, close) =>
    {
        close.Into(out screen.btClose);
        var grid = Kit.Grid(new Vector2(AvatarCell, AvatarCell), AvatarColumns, 20).Named("Grid");
        // Six cells and five gaps make 672 + 100 = 772 across, and two rows with one gap make 244
        // down. The 20 here must stay equal to the spacing passed to Kit.Grid, or the columns no
        // longer fit the width exactly.
        grid.SizeDelta = new Vector2((AvatarColumns * AvatarCell) + ((AvatarColumns - 1) * 20), (2 * AvatarCell) + 20);
        grid.Into(out screen.transParent);
        var content = Kit.Column(18, Hint("Chạm vào một ảnh để dùng làm ảnh đại diện.", FormWidth, 30), grid);
        var cell = AvatarCellTemplate().Into(out screen.objElementAvatar).Hidden();
        // Hidden, the template takes no part in the column's layout; its copies are the grid's.
        cell.SetParent(content, keepWorldPlace: false);
        return content;
    });

    /// <summary>
    /// The picture goes in first, then the ring, then the chosen mark, so that the later ones lie
    /// over the earlier.
    /// </summary>
    private static Node AvatarCellTemplate()
    {
        var cell = Kit.Box("Avatar Cell", AvatarCell, AvatarCell);
        var element = cell.AddComponent<ElementAvatar>();
        var face = Kit.Put(cell, Kit.Box("Avatar", AvatarPicture, AvatarPicture));
        var picture = face.AddComponent<Image>();
        picture.RaycastTarget = true;
        face.AddComponent<Mask>();
        element.imgAvatar = picture;
        var ring = Kit.Put(cell, Kit.Picture(AccountArt.AvatarRing, AvatarCell, AvatarCell, "Ring"));
        var button = cell.AddComponent<Button>();
        // The button sits on the cell, which has no graphic of its own, so it borrows the ring's
        // image, and that image must accept raycasts.
        button.TargetGraphic = ring.GetComponent<Image>();
        ring.GetComponent<Image>()!.RaycastTarget = true;
        element.btChoseAvatar = button;
        element.objSelect = Kit.Put(cell, Kit.Picture(AccountArt.AvatarChosen, AvatarCell, AvatarCell, "Chosen")).Hidden();
        return cell;
    }
}
