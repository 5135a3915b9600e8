using Xivo.Engine.Text;

namespace Xivo.Engine.Ui;

/// <summary>Puts together the parts an input field needs on a node that already has its background.</summary>
public partial class InputField
{
    /// <summary>The text area's distance from the field's left and right edges, in canvas pixels.</summary>
    public const float DefaultPadding = 14f;

    private static readonly Color TextColor = Color.Hex("#FFF6E0");
    private static readonly Color PlaceholderColor = new(1f, 0.96f, 0.88f, 0.45f);

    /// <summary>Adds a clipped text area with the text, the placeholder and the caret, and the field itself.</summary>
    public static InputField Build(Node node, string placeholder = "", float fontSize = 20f,
        float padding = DefaultPadding) => Build<InputField>(node, placeholder, fontSize, padding);

    /// <summary>The same for a field of a derived kind.</summary>
    public static T Build<T>(Node node, string placeholder = "", float fontSize = 20f, float padding = DefaultPadding)
        where T : InputField, new()
    {
        var area = new Node("Text Area");
        area.SetParent(node, keepWorldPlace: false);
        area.Stretch(left: padding, right: padding);
        area.AddComponent<ViewportClip>();

        var hint = new Node("Placeholder");
        hint.SetParent(area, keepWorldPlace: false);
        hint.Stretch();
        var hintLabel = hint.AddComponent<Label>();
        hintLabel.FontSize = fontSize;
        hintLabel.Wrap = false;
        hintLabel.Alignment = TextAlignment.MiddleLeft;
        hintLabel.Color = PlaceholderColor;
        hintLabel.Italic = true;
        hintLabel.RaycastTarget = false;

        var text = new Node("Text");
        text.SetParent(area, keepWorldPlace: false);
        text.Stretch();
        var textLabel = text.AddComponent<Label>();
        textLabel.FontSize = fontSize;
        textLabel.Alignment = TextAlignment.MiddleLeft;
        textLabel.Color = TextColor;
        textLabel.RaycastTarget = false;

        var caret = new Node("Caret");
        caret.SetParent(text, keepWorldPlace: false);
        caret.Stretch();
        caret.AddComponent<InputFieldCaret>();

        var field = node.AddComponent<T>();
        field.TextLabel = textLabel;
        field.PlaceholderLabel = hintLabel;
        field.Placeholder = placeholder;
        field.RefreshView();
        return field;
    }
}
