using Xivo.Engine.Input;

namespace Xivo.Engine.Ui;

/// <summary>A value between a minimum and a maximum shown by a fill stretched from the left; optionally dragged.</summary>
public sealed class Slider : Selectable, IDragHandler, IConditionalHandler
{
    private float minValue;
    private float maxValue = 1;
    private float value;

    /// <summary>The node stretched from the left edge to the value; its anchors are set by the slider.</summary>
    public Node? FillRect { get; set; }

    /// <summary>Optional knob placed at the value.</summary>
    public Node? Handle { get; set; }

    /// <summary>Set: the player can press and drag to change the value; off, it only shows the value.</summary>
    public bool AllowInteraction { get; set; }

    public bool WholeNumbers { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>A slider that only shows a value lets touches through to a scroll view behind it.</summary>
    public bool WantsInput => AllowInteraction;

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Set(this.value, notify: true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, notify: true);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction from the minimum (0) to the maximum (1).</summary>
    [NotStored]
    public float NormalizedValue
    {
        get => Math.Abs(maxValue - minValue) < float.Epsilon ? 0 : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + ((maxValue - minValue) * Math.Clamp(value, 0, 1));
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        FollowPointer(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => FollowPointer(pointer);

    public void OnDrag(PointerEvent pointer) => FollowPointer(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void Start() => ShowValue();

    private void FollowPointer(PointerEvent pointer)
    {
        if (!AllowInteraction || !IsInteractable)
        {
            return;
        }

        var local = Node.WorldToLocal(pointer.Position);
        var rect = Node.Rect;
        NormalizedValue = rect.Width <= 0 ? 0 : (local.X - rect.X) / rect.Width;
    }

    private void Set(float newValue, bool notify)
    {
        var low = Math.Min(minValue, maxValue);
        var high = Math.Max(minValue, maxValue);
        newValue = Math.Clamp(newValue, low, high);
        if (WholeNumbers)
        {
            newValue = MathF.Round(newValue, MidpointRounding.AwayFromZero);
        }

        var changed = !value.Equals(newValue);
        value = newValue;
        ShowValue();
        if (changed && notify)
        {
            OnValueChanged.Invoke(newValue);
        }
    }

    private void ShowValue()
    {
        var t = Math.Clamp(NormalizedValue, 0, 1);
        if (FillRect != null)
        {
            FillRect.AnchorMin = Vector2.Zero;
            FillRect.AnchorMax = new Vector2(t, 1);
            FillRect.SizeDelta = Vector2.Zero;
            FillRect.AnchoredPosition = Vector2.Zero;
        }

        if (Handle != null)
        {
            Handle.AnchorMin = new Vector2(t, 0);
            Handle.AnchorMax = new Vector2(t, 1);
            Handle.AnchoredPosition = Vector2.Zero;
        }
    }
}
