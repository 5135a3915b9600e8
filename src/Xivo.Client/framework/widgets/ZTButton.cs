using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Framework.Widgets;

/// <summary>A button that switches its images, texts and text outlines between an enabled and a disabled look
/// when its usability is changed through <see cref="ZTInteractable"/>. Lists are matched by index.</summary>
public class ZTButton : Button
{
    public List<Image?> imageAll = [];

    public List<Label?> textAll = [];

    /// <summary>Labels whose outline colour changes with the look.</summary>
    public List<Label?> outlineTextAll = [];

    public List<Color> colorImageAll = [];

    public List<Sprite?> spriteImageAll = [];

    public List<Color> colorTextAll = [];

    public List<string> valueTextAll = [];

    public List<Color> colorOutlineTextAll = [];

    [NotStored]
    public List<Color>? baseColorImageAll;

    [NotStored]
    public List<Sprite?>? baseSpriteImageAll;

    [NotStored]
    public List<Color>? baseColorTextAll;

    [NotStored]
    public List<string>? baseValueTextAll;

    [NotStored]
    public List<Color>? baseColorOutlineTextAll;

    /// <summary>Usability with the look to match; setting the value it already has changes nothing.</summary>
    public bool ZTInteractable
    {
        get => Interactable;
        set
        {
            if (value == Interactable)
            {
                return;
            }

            Interactable = value;
            SetupAll(value);
        }
    }

    // Not the engine's hook of the same name: a direct change of Interactable keeps the look, and windows that
    // want the look to follow call this or go through ZTInteractable.
    public new void OnInteractableChanged() => SetupAll(Interactable);

    /// <summary>Applies the enabled or the disabled look; an index missing from either list of a pair stays.</summary>
    public void SetupAll(bool isEnable)
    {
        for (var i = 0; i < imageAll.Count; i++)
        {
            if (imageAll[i] is not { } image)
            {
                continue;
            }

            if (Pick(baseColorImageAll, colorImageAll, i, isEnable, out var color))
            {
                image.Color = color;
            }

            if (Pick(baseSpriteImageAll, spriteImageAll, i, isEnable, out var sprite))
            {
                image.Sprite = sprite;
            }
        }

        for (var i = 0; i < textAll.Count; i++)
        {
            if (textAll[i] is not { } label)
            {
                continue;
            }

            if (Pick(baseColorTextAll, colorTextAll, i, isEnable, out var color))
            {
                label.Color = color;
            }

            if (Pick(baseValueTextAll, valueTextAll, i, isEnable, out var text))
            {
                label.Text = text;
            }
        }

        for (var i = 0; i < outlineTextAll.Count; i++)
        {
            if (outlineTextAll[i] is { } label && Pick(baseColorOutlineTextAll, colorOutlineTextAll, i, isEnable,
                    out var color))
            {
                label.OutlineColor = color;
            }
        }

        // The engine's press and hover tints fade from the colours they last saw, and a fade under way would paint
        // the old look back over the new one; handing them the graphic again makes the new colours their base.
        TargetGraphic = TargetGraphic;
    }

    /// <summary>Captures the enabled look as made; the disabled look waits for the first switch.</summary>
    protected override void Awake()
    {
        base.Awake();
        if (imageAll.Count > 0)
        {
            baseColorImageAll = [.. imageAll.Select(image => image?.Color ?? Color.White)];
            baseSpriteImageAll = [.. imageAll.Select(image => image?.Sprite)];
        }

        if (textAll.Count > 0)
        {
            baseColorTextAll = [.. textAll.Select(label => label?.Color ?? Color.White)];
            baseValueTextAll = [.. textAll.Select(label => label?.Text ?? "")];
        }

        if (outlineTextAll.Count > 0)
        {
            baseColorOutlineTextAll = [.. outlineTextAll.Select(label => label?.OutlineColor ?? Color.White)];
        }
    }

    private static bool Pick<T>(List<T>? enabled, List<T> disabled, int index, bool isEnable, out T value)
    {
        value = default!;
        if (enabled == null || index >= enabled.Count || index >= disabled.Count)
        {
            return false;
        }

        value = isEnable ? enabled[index] : disabled[index];
        return true;
    }
}
