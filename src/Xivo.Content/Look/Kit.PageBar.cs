/*
 * Builds the page bar and the check box of the kit. PageBar puts a ZTPageController on a row,
 * makes its buttons through PageButton, and both wires their clicks to that controller and stores
 * the buttons in its fields. PageButton gives each button paired lists of graphics and disabled
 * colours, and names a number's text node "Caption", which PageBar looks up again to hand the
 * label to the controller.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Look;

/// <summary>The page bar under lists, and check boxes.</summary>
public static partial class Kit
{
    public const float PageButtonSize = 44f;

    /// <summary>Greys a control's face and text while it can't be used.</summary>
    private static readonly Color DisabledFace = new(0.55f, 0.5f, 0.6f);

    /// <summary>
    /// Used for page numbers as it is, and for arrow pictures at half opacity.
    /// </summary>
    private static readonly Color DisabledText = new(0.7f, 0.66f, 0.74f);

    /// <summary>The selected page's number, brighter than the gold of the rims around it.</summary>
    private static readonly Color CurrentPage = Color.Hex("#FFD24D");

    /// <summary>First, previous, three page numbers, next and last, wired to the page controller on the bar.</summary>
    public static Node PageBar()
    {
        var bar = Row(Theme.SmallGap);
        bar.Name = PageBarName;
        var pager = bar.AddComponent<ZTPageController>();
        pager.cNormalPage = Theme.TextMuted;
        pager.cCurrentPage = CurrentPage;
        Node Arrow(ArtPiece art, Action handler) => PageButton(art, null).OnClick(handler);
        // The slot counts from 0 while the first caption shows slot + 1, so the button reading "1"
        // passes 0 to the controller.
        Node Page(int slot)
        {
            var node = PageButton(null, (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Stored as a target, a method name and an argument rather than a delegate, which lets
            // one listener serve the three slots.
            node.GetComponent<Button>()!.OnClick.Persistent.Add(new PersistentCall
            {
                Target = pager,
                Method = nameof(ZTPageController.ButtonPageClickListener),
                Argument = slot,
                HasArgument = true,
            });
            // Labels are appended as the buttons are made. Arguments are evaluated left to right,
            // so the calls below leave txtPages in slot order; reordering them would break that
            // match.
            pager.txtPages.Add(node.Find("Caption")!.GetComponent<Label>()!);
            return node;
        }

        Adopt(bar,
            Arrow(KitArt.ArrowBackAll, pager.ButtonBackAllClickListener).Into(out pager.btBackAll),
            Arrow(KitArt.ArrowBack, pager.ButtonBackClickListener).Into(out pager.btBack),
            Page(0).Into(out pager.btPage1),
            Page(1).Into(out pager.btPage2),
            Page(2).Into(out pager.btPage3),
            Arrow(KitArt.ArrowNext, pager.ButtonNextClickListener).Into(out pager.btNext),
            Arrow(KitArt.ArrowNextAll, pager.ButtonNextAllClickListener).Into(out pager.btNextAll));
        // Seven square buttons with six gaps between them; adding or removing a button means
        // changing both counts.
        bar.SizeDelta = new Vector2((7 * PageButtonSize) + (6 * Theme.SmallGap), PageButtonSize);
        return bar;
    }

    /// <summary>A check box with its caption; the jade tick shows while it is on.</summary>
    public static Node CheckBox(string caption, float width = 320)
    {
        var node = Box("Check " + caption, width, 40);
        // At width 320 the box spans -160 to -124 and the caption -112 to 160, a gap of 12 between
        // them.
        var box = Put(node, Picture(KitArt.CheckBox, 36, 36, "Box"), (-width / 2) + 18, 0);
        var face = box.GetComponent<Image>()!;
        face.RaycastTarget = true;
        var tick = Put(box, Picture(KitArt.CheckMark, 36, 36, "Tick")).GetComponent<Image>()!;
        var toggle = node.AddComponent<Toggle>();
        (toggle.TargetGraphic, toggle.Checkmark) = (face, tick);
        var text = Put(node, Text(caption, width - 48, 36, Theme.Body, Theme.Text, TextAlignment.MiddleLeft), 24, 0);
        // Lets presses on the caption register as well as those on the box; both are children of
        // the toggle's node.
        text.GetComponent<Label>()!.RaycastTarget = true;
        return node;
    }

    /// <summary>A square button of the page bar: an arrow picture or a page number on a plum face.</summary>
    private static Node PageButton(ArtPiece? arrow, string? number)
    {
        // One of the two arguments has to be given: the name falls back to the arrow's when there
        // is no number, and with neither this throws.
        var node = Box("Page " + (number ?? arrow!.Name), PageButtonSize, PageButtonSize);
        var face = Paint(node, KitArt.PageButton, raycast: true);
        face.Color = ButtonRest;
        var button = node.AddComponent<ZTButton>();
        button.TargetGraphic = face;
        // Graphics and disabled colours are added in step, so each colour has the same index as
        // its graphic: the face is 0 and an arrow is 1.
        button.imageAll.Add(face);
        button.colorImageAll.Add(DisabledFace);
        if (arrow != null)
        {
            var ink = Put(node, Picture(arrow, PageButtonSize, PageButtonSize, "Arrow")).GetComponent<Image>()!;
            button.imageAll.Add(ink);
            button.colorImageAll.Add(DisabledText.WithAlpha(0.5f));
            // An arrow button ends here, with its text lists left as they were and no "Caption"
            // child.
            return node;
        }

        var text = Put(node, Text(number!, PageButtonSize - 6, PageButtonSize - 8, Theme.Label, Theme.Text,
            bold: true));
        // PageBar finds the label by this name, so renaming it here alone would make that lookup
        // fail.
        text.Name = "Caption";
        var label = text.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth, label.RaycastTarget) = (Theme.TextShade, 2f, true);
        button.textAll.Add(label);
        button.colorTextAll.Add(DisabledText);
        return node;
    }
}
