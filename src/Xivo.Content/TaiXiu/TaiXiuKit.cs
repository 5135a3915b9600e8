using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.TaiXiu;

/// <summary>Small template pieces the Tài Xỉu screens share: handlers with an argument, pictures as buttons.</summary>
internal static class TaiXiuKit
{
    /// <summary>Stores a component's one-argument method with its fixed argument as the button's click.</summary>
    public static Node OnClick(this Node node, Component target, string method, object argument)
    {
        var button = node.GetComponent<Button>() ?? throw new ArgumentException($"'{node.Name}' is not a button.");
        button.OnClick.Persistent.Add(new PersistentCall
        {
            Target = target,
            Method = method,
            Argument = argument,
            HasArgument = true,
        });
        return node;
    }

    /// <summary>A picture that reacts like a button.</summary>
    public static Node PictureButton(ArtPiece art, float width, float height, string name)
    {
        var node = Kit.Picture(art, width, height, name);
        var image = node.GetComponent<Image>()!;
        image.RaycastTarget = true;
        node.AddComponent<Button>().TargetGraphic = image;
        return node;
    }

    /// <summary>A short, bold caption with a dark edge, readable on the felt.</summary>
    public static Node Caption(string text, float width, float height, float size, Color color)
    {
        var node = Kit.Text(text, width, height, size, color, bold: true);
        var label = node.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2f);
        return node;
    }

    public static Label LabelOf(Node node) => node.GetComponent<Label>()!;
}
