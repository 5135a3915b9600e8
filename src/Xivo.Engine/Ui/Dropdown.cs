using Xivo.Engine.Input;
using Xivo.Engine.Text;

namespace Xivo.Engine.Ui;

/// <summary>A control that shows the chosen option of a list and opens the list in a pop-up when clicked.</summary>
public sealed partial class Dropdown : Selectable, IPointerClickHandler
{
    private int value;

    /// <summary>The option texts, in order; call RefreshShownValue after changing them while shown.</summary>
    public List<string> Options { get; } = [];

    /// <summary>Raised with the new index when the chosen option really changes.</summary>
    public UiEvent<int> OnValueChanged { get; } = new();

    /// <summary>The label that shows the chosen option's text.</summary>
    public Label? Caption { get; set; }

    /// <summary>Index of the chosen option; set values are held within the options.</summary>
    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The chosen option's text, or empty when there are no options.</summary>
    public string CaptionText => value >= 0 && value < Options.Count ? Options[value] : "";

    public bool IsExpanded => list != null;

    /// <summary>Height of one row of the pop-up list, in canvas pixels.</summary>
    public float ItemHeight { get; set; } = 40;

    /// <summary>Rows the pop-up shows before it scrolls.</summary>
    public int VisibleItems { get; set; } = 6;

    public void SetValueWithoutNotify(int index) => Set(index, notify: false);

    public void AddOptions(params string[] options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        Options.Clear();
        value = 0;
        RefreshShownValue();
    }

    /// <summary>Clamps the value to the options and tells the caption.</summary>
    public void RefreshShownValue()
    {
        value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        ShowCaption();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsActiveAndEnabled || !IsInteractable)
        {
            return;
        }

        if (IsExpanded)
        {
            Hide();
            return;
        }

        Show();
    }

    protected override void Start() => RefreshShownValue();

    private void ShowCaption()
    {
        if (Caption != null)
        {
            Caption.Text = Label.Escape(CaptionText);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    private void Set(int index, bool notify)
    {
        var clamped = Options.Count == 0 ? 0 : Math.Clamp(index, 0, Options.Count - 1);
        if (clamped == value)
        {
            return;
        }

        value = clamped;
        ShowCaption();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }
}
