/*
 * Builds the mail window as two panels in one body: the scrolling list, and a reading panel that
 * starts hidden at the same place. A single hidden row is built as well and given to LMail as
 * ObjElementMail, with its own controls already held by its ElementMail. List and Reading fill the
 * fields of the LMail passed to them, so they run inside the Kit.Window callback, where that
 * component exists. Only the back button gets its call here; the other buttons are just handed
 * over as fields.
 */
using Xivo.Client.Wallet.Mail;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Services;

/// <summary>The mail window: a scrolling list of mails, and the reading panel that takes its place.</summary>
internal static class MailWindow
{
    private const float ListWidth = 940;
    private const float ListHeight = 420;
    private const float RowHeight = 68;

    public static Node Build()
    {
        var root = Kit.Window<LMail>("HỘP THƯ", WindowSize.Large, mail =>
        {
            var body = Kit.Box("Mail", 1000, 560);
            var list = Kit.Put(body, List(mail), 0, 30);
            list.Bind(out mail.scrollparent);
            // A child of the list panel, so hiding the panel hides this button too. It sits at
            // -210 - 44 = -254, below the clipped view, whose bottom is at -170.
            Kit.Put(list, Kit.PrimaryButton("XÓA TẤT CẢ", 220, 52).Named("Delete All").Bind(out mail.btDeleteAllMail),
                0, -(ListHeight / 2) - 44);
            Kit.Put(body, Reading(mail).Hidden(), 0, 0).Bind(out mail.ContentThu);
            // Kept under the body and not in the scrolling column, so the pattern row takes no
            // space among the mails.
            var template = Row().Hidden();
            template.SetParent(body, keepWorldPlace: false);
            mail.ObjElementMail = template;
            return body;
        });
        var layer = root.GetComponent<LMail>()!;
        ServiceBinding.Find(root, "Close").Bind(out layer.btClose);
        return root;
    }

    /// <summary>The list panel: a clipped view whose column of rows grows with them.</summary>
    private static Node List(LMail mail)
    {
        var panel = Kit.Box("List Panel", ListWidth, ListHeight + 100);
        var viewport = Kit.Put(panel, Kit.Picture(KitArt.TableBody, ListWidth, ListHeight, "Viewport"), 0, 40);
        // Lets the view itself catch the pointer, so a drag that begins in the gaps between rows
        // can still scroll.
        viewport.GetComponent<Image>()!.RaycastTarget = true;
        viewport.AddComponent<ViewportClip>();
        var scroll = viewport.AddComponent<ScrollView>();
        (scroll.Horizontal, scroll.Vertical) = (false, true);
        var content = Kit.Put(viewport, new Node("Mails"));
        (content.AnchorMin, content.AnchorMax, content.Pivot) =
            (new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        // Anchored across the top of the viewport, the column is 940 - 16 = 924 wide, the same as
        // a row. With the pivot at its top edge, it grows downwards as mails are added.
        content.SizeDelta = new Vector2(-16, 0);
        content.AnchoredPosition = new Vector2(0, -8);
        var column = content.AddComponent<ColumnLayout>();
        (column.ControlChildWidth, column.Spacing) = (true, 6);
        // Only the height follows the rows, which gives the scroll view its range: three rows need
        // 3 × 68 + 2 × 6 = 216.
        var fitter = content.AddComponent<ContentSizeFitter>();
        (fitter.HorizontalFit, fitter.VerticalFit) = (FitMode.Unconstrained, FitMode.PreferredSize);
        (scroll.Viewport, scroll.Content) = (viewport, content);
        (mail.transParent, mail.contentSizeFitter) = (content, fitter);
        return panel;
    }

    /// <summary>One mail: the envelope with its unread dot, title, date and delete button; the row opens it.</summary>
    private static Node Row()
    {
        var row = Kit.Picture(KitArt.TableRow, ListWidth - 16, RowHeight, "Mail Row");
        row.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var face = row.GetComponent<Image>()!;
        face.RaycastTarget = true;
        var element = row.AddComponent<ElementMail>();
        row.AddComponent<Button>().TargetGraphic = face;
        element.btClickMail = row.GetComponent<Button>();
        // The row's left edge, -462, from which the pieces are measured. The title's centre at -82
        // and width of 560 make it run from -362 to 198, clear of the delete button that starts at
        // 353.
        var left = -((ListWidth - 16) / 2);
        Kit.Put(row, Kit.Picture(ServiceArt.Envelope, 52, 39, "Envelope"), left + 44, 0);
        // The dot sits in a box of its own on the envelope's top right corner, so objNew can be
        // switched without touching the envelope.
        var marks = Kit.Put(row, Kit.Box("New", 20, 20), left + 68, 16);
        Kit.Put(marks, Kit.Picture(Lobby.LobbyArt.MarkDot, 20, 20, "Unread"));
        element.objNew = marks;
        Kit.Put(row, Kit.PlainText("", 560, 30, Theme.Label, Theme.GoldLight, TextAlignment.MiddleLeft), left + 380, 12)
            .Named("Title").Bind(out element.header);
        element.header!.Bold = true;
        Kit.Put(row, Kit.PlainText("", 560, 24, Theme.Body, Theme.TextMuted, TextAlignment.MiddleLeft), left + 380, -16)
            .Named("Date").Bind(out element.date);
        Kit.Put(row, Kit.SecondaryButton("XÓA", 90, 44).Named("Delete"), ((ListWidth - 16) / 2) - 64, 0)
            .Bind(out element.btDelete);
        return row;
    }

    /// <summary>The reading panel: title, date, the text and the way back to the list.</summary>
    private static Node Reading(LMail mail)
    {
        var panel = Kit.Picture(KitArt.TableBody, ListWidth, 500, "Reading");
        Kit.Put(panel, Kit.PlainText("", ListWidth - 60, 40, Theme.Title, Theme.GoldLight), 0, 210)
            .Named("Mail Title").Bind(out mail.txtHeader);
        Kit.Put(panel, Kit.PlainText("", ListWidth - 60, 26, Theme.Body, Theme.TextMuted), 0, 176)
            .Named("Mail Date").Bind(out mail.txtDate);
        // Spans 155 down to -135, between the date above and the back button, whose top is at
        // -180.
        var text = Kit.Put(panel, Kit.PlainText("", ListWidth - 80, 290, Theme.Label, Theme.Text,
            TextAlignment.TopLeft), 0, 10).Named("Mail Text");
        var label = text.GetComponent<Label>()!;
        (label.Wrap, label.LineSpacing) = (true, 1.25f);
        mail.txtContent = label;
        var back = Kit.Put(panel, Kit.SecondaryButton("QUAY LẠI", 200, 52), 0, -206);
        // The call is stored as a target, a method name and the argument 0, not as a delegate.
        // BackFromMail must therefore stay callable with one argument; nameof keeps the stored
        // name in step with a rename.
        back.GetComponent<Button>()!.OnClick.Persistent.Add(new PersistentCall
        {
            Target = mail,
            Method = nameof(LMail.BackFromMail),
            Argument = 0,
            HasArgument = true,
        });
        return panel;
    }
}
