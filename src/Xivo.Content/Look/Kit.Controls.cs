using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Look;

/// <summary>The kinds of button: the main action, a quieter one, and a confirmation.</summary>
public enum ButtonStyle
{
    Primary,
    Secondary,
    Success,
}

/// <summary>What a text field takes.</summary>
public enum FieldMode
{
    Text,
    Password,
    Integer,
}

/// <summary>Buttons, tabs and text fields.</summary>
public static partial class Kit
{
    public const float ButtonWidth = 200f;
    public const float ButtonHeight = 56f;
    public const float FieldWidth = 360f;
    public const float FieldHeight = 52f;
    public const float TabWidth = 150f;
    public const float TabHeight = 46f;

    private const float CaptionPadding = 18f;

    /// <summary>Buttons rest a little below full brightness, so the hover tint has room to light them.</summary>
    private static readonly Color ButtonRest = new(0.84f, 0.84f, 0.84f);

    public static Node PrimaryButton(string caption, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(caption, ButtonStyle.Primary, width, height);

    public static Node SecondaryButton(string caption, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(caption, ButtonStyle.Secondary, width, height);

    public static Node SuccessButton(string caption, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(caption, ButtonStyle.Success, width, height);

    /// <summary>A lacquered button with a gold rim and a caption that shrinks to fit; brighter on hover, darker when
    /// pressed.</summary>
    public static Node Button(string caption, ButtonStyle style, float width = ButtonWidth, float height = ButtonHeight)
    {
        var node = Box("Button " + caption, width, height);
        var art = style switch
        {
            ButtonStyle.Primary => KitArt.PrimaryButton,
            ButtonStyle.Success => KitArt.SuccessButton,
            _ => KitArt.SecondaryButton,
        };
        var face = Paint(node, art, raycast: true);
        face.Color = ButtonRest;
        node.AddComponent<Button>().TargetGraphic = face;
        var text = Fill("Caption").Stretch(CaptionPadding, 4, CaptionPadding, 2);
        text.SetParent(node, keepWorldPlace: false);
        var label = Style(text.AddComponent<Label>(), caption, Theme.ButtonText, Theme.Text, TextAlignment.MiddleCenter,
            bold: true, wrap: false);
        (label.OutlineColor, label.OutlineWidth, label.RaycastTarget) = (Theme.TextShade, 2f, true);
        return node;
    }

    /// <summary>The round close button of windows and pop-ups.</summary>
    public static Node CloseButton()
    {
        var art = KitArt.CloseButton;
        var node = Box("Close", art.Width, art.Height);
        var face = Paint(node, art, raycast: true);
        face.Color = ButtonRest;
        node.AddComponent<Button>().TargetGraphic = face;
        return node.ClearOfMenu();
    }

    /// <summary>A row of tabs of which one is on; each tab is a toggle in one group.</summary>
    public static Node Tabs(float tabWidth, params string[] captions)
    {
        var row = Row(Theme.SmallGap);
        var group = row.AddComponent<ToggleGroup>();
        for (var i = 0; i < captions.Length; i++)
        {
            var tab = Tab(captions[i], tabWidth);
            var toggle = tab.GetComponent<Toggle>()!;
            toggle.Group = group;
            toggle.SetIsOnWithoutNotify(i == 0);
            tab.SetParent(row, keepWorldPlace: false);
        }

        row.SizeDelta = new Vector2((captions.Length * tabWidth) + ((captions.Length - 1) * Theme.SmallGap), TabHeight);
        return row;
    }

    /// <summary>One tab: dark when off, gold with dark text when on.</summary>
    public static Node Tab(string caption, float width = TabWidth)
    {
        var node = Box("Tab " + caption, width, TabHeight);
        var off = Paint(node, KitArt.TabOff, raycast: true);
        var lit = Fill("On");
        lit.SetParent(node, keepWorldPlace: false);
        var on = Paint(lit, KitArt.TabOn);
        var toggle = node.AddComponent<Toggle>();
        (toggle.TargetGraphic, toggle.Checkmark) = (off, on);
        var text = Fill("Caption").Stretch(12, 2, 12, 2);
        text.SetParent(node, keepWorldPlace: false);
        var label = Style(text.AddComponent<Label>(), caption, Theme.Label, Theme.Text, TextAlignment.MiddleCenter,
            bold: true, wrap: false);
        (label.OutlineColor, label.OutlineWidth, label.RaycastTarget) = (Theme.TextShade, 2f, true);
        return node;
    }

    /// <summary>A sunken text field with a placeholder; passwords show dots and integers take digits only.</summary>
    public static Node Field(string placeholder, FieldMode mode = FieldMode.Text, float width = FieldWidth)
    {
        // Named by its placeholder, which is how players and journeys find an empty field.
        var node = Box(placeholder, width, FieldHeight);
        Paint(node, KitArt.Field, raycast: true);
        var field = InputField.Build(node, placeholder, Theme.Label, padding: 16);
        field.ContentType = mode switch
        {
            FieldMode.Password => InputContentType.Password,
            FieldMode.Integer => InputContentType.IntegerNumber,
            _ => InputContentType.Standard,
        };
        return node;
    }
}
