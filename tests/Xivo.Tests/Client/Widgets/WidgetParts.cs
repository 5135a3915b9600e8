/*
 * Builds styled buttons and a page bar for widget tests and pictures. Button makes a tinted pill
 * with a caption and fills the lists from which ZTButton takes its disabled look. PageBar lines up
 * seven such buttons, assigns them to a ZTPageController and binds their clicks as persistent
 * calls that name the method, as stored content does, instead of as delegates. The pill picture is
 * drawn once, on first use, and shared by the buttons.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Tests.Client.Widgets;

/// <summary>Buttons and a page bar built as a template would build them, clicks bound by method name.</summary>
internal static class WidgetParts
{
    public static readonly Color Lacquer = Color.Hex("#C62839");
    public static readonly Color Plum = Color.Hex("#3A2452");
    public static readonly Color Dimmed = Color.Hex("#4A3D5C");
    public static readonly Color Cream = Color.Hex("#FFF6E0");
    public static readonly Color Faded = Color.Hex("#8C8298");

    private const string PillSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="48" viewBox="0 0 96 48">
          <defs>
            <linearGradient id="face" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#FFFFFF"/><stop offset="0.55" stop-color="#E6E6E6"/>
              <stop offset="1" stop-color="#A8A8A8"/>
            </linearGradient>
            <linearGradient id="shine" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#FFFFFF" stop-opacity="0.55"/>
              <stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/>
            </linearGradient>
          </defs>
          <rect x="1" y="1" width="94" height="46" rx="14" fill="url(#face)" stroke="#FFE9A8" stroke-width="2"/>
          <rect x="6" y="4" width="84" height="18" rx="9" fill="url(#shine)"/>
        </svg>
        """;

    /// <summary>A glossy white pill, nine-sliced, that each button's colour tints.</summary>
    private static readonly Lazy<Sprite?> Pill = new(() =>
    {
        var sprite = SvgPicture.Rasterise(PillSvg, 96, 48, "sampler-pill");
        if (sprite != null)
        {
            // The pill's corners end 15 in from the edge, an inset of 1 plus a radius of 14, so a
            // border of 18 keeps them out of the part that stretches.
            sprite.Border = new SpriteBorder(18, 18, 18, 18);
        }

        return sprite;
    });

    /// <summary>A button whose disabled look greys its face and its caption.</summary>
    public static ZTButton Button(Node parent, string caption, float x, float y, float width = 160, Color? face = null,
        string? disabledCaption = null)
    {
        // The node takes its name from the caption, so two buttons with the same caption can't be
        // told apart by name.
        var node = new Node(caption) { AnchoredPosition = new Vector2(x, y) };
        node.SetParent(parent, keepWorldPlace: false);
        // The height equals that of the picture, so slicing stretches the pill in width alone: at
        // 160 the middle part is 124 wide.
        node.SizeDelta = new Vector2(width, 48);
        var image = node.AddComponent<Image>();
        image.Sprite = Pill.Value;
        image.Type = ImageType.Sliced;
        image.Color = face ?? Lacquer;
        var text = new Node(caption + " Caption");
        text.SetParent(node, keepWorldPlace: false);
        text.Stretch();
        var label = text.AddComponent<Label>();
        label.Text = caption;
        label.FontSize = 20;
        label.Bold = true;
        label.Color = Cream;
        label.Alignment = TextAlignment.MiddleCenter;
        label.OutlineWidth = 1.5f;
        label.OutlineColor = Color.Hex("#5A0F1A");
        var button = node.AddComponent<ZTButton>();
        // The lists work in pairs by index: entry 0 of a colour or value list belongs to entry 0
        // of the images, texts or outlines. Whoever adds to one list must add to its partner.
        button.imageAll.Add(image);
        button.colorImageAll.Add(Dimmed);
        button.textAll.Add(label);
        button.colorTextAll.Add(Faded);
        // Without a separate disabled caption the same text is stored again, so disabling changes
        // the colours but not the words.
        button.valueTextAll.Add(disabledCaption ?? caption);
        button.outlineTextAll.Add(label);
        button.colorOutlineTextAll.Add(Color.Clear);
        return button;
    }

    /// <summary>First, previous, three page slots, next and last, bound to the bar's listeners.</summary>
    public static ZTPageController PageBar(Node parent, float y = 0)
    {
        var bar = new Node("Pages") { AnchoredPosition = new Vector2(0, y) };
        bar.SetParent(parent, keepWorldPlace: false);
        bar.SizeDelta = new Vector2(440, 48);
        var pages = bar.AddComponent<ZTPageController>();
        string[] captions = ["«", "‹", "1", "2", "3", "›", "»"];
        var buttons = new ZTButton[captions.Length];
        for (var i = 0; i < captions.Length; i++)
        {
            // Centres run from -180 to 180 in steps of 60, which leaves 8 between buttons 52 wide;
            // the outer edges at 206 fit the bar's half width of 220.
            buttons[i] = Button(bar, captions[i], (i - 3) * 60, 0, width: 52, face: Plum);
            // The names follow the place in the bar and not the caption, so the slot showing 1 at
            // first is Page 2. This also keeps names steady when the captions change.
            buttons[i].Node.Name = "Page " + i;
        }

        (pages.btBackAll, pages.btBack, pages.btPage1, pages.btPage2, pages.btPage3, pages.btNext, pages.btNextAll) =
            (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], buttons[5], buttons[6]);
        // The methods are looked up by name when clicked; nameof keeps these strings in step with
        // a rename.
        Bind(pages.btBackAll, pages, nameof(ZTPageController.ButtonBackAllClickListener));
        Bind(pages.btBack, pages, nameof(ZTPageController.ButtonBackClickListener));
        Bind(pages.btNext, pages, nameof(ZTPageController.ButtonNextClickListener));
        Bind(pages.btNextAll, pages, nameof(ZTPageController.ButtonNextAllClickListener));
        // The page slots are buttons 2 to 4. They share one listener and pass it their slot, 0 to
        // 2, not the page number they show.
        for (var slot = 0; slot < 3; slot++)
        {
            var button = buttons[2 + slot];
            button.OnClick.Persistent.Add(new PersistentCall
            {
                Target = pages,
                Method = nameof(ZTPageController.ButtonPageClickListener),
                Argument = slot,
                HasArgument = true,
            });

            // A page slot's own number is its caption; its disabled look only dims it.
            pages.txtPages.Add(button.textAll[0]!);
            // The three text lists are emptied together to stay paired; a leftover value would
            // write the first caption over the current page number when the slot is disabled.
            button.textAll.Clear();
            button.colorTextAll.Clear();
            button.valueTextAll.Clear();
        }

        return pages;
    }

    /// <summary>
    /// Adds a call without an argument, for listeners that take none.
    /// </summary>
    private static void Bind(Button button, Component target, string method) =>
        button.OnClick.Persistent.Add(new PersistentCall { Target = target, Method = method });
}
