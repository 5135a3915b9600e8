using Xivo.Engine.Drawing;
using Xivo.Engine.Input;

namespace Xivo.Engine.Ui;

/// <summary>Base of the controls: interactable state and the hover, press and disabled tints of a target graphic.</summary>
public class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Seconds a tint takes to reach its new colour.</summary>
    public const float FadeSeconds = 0.1f;

    private bool interactable = true;
    private Graphic? targetGraphic;
    private Color baseColor = Color.White;
    private Color shownColor;
    private Color fadeFrom = Color.White;
    private Color fadeTo = Color.White;
    private float fadeElapsed = FadeSeconds;
    private SelectionState shownState = SelectionState.Normal;
    private bool hasShown;

    /// <summary>Whether the player can use the control; off shows the disabled tint.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value)
            {
                return;
            }

            interactable = value;
            if (!value)
            {
                IsPointerDown = false;
            }

            OnInteractableChanged();
            RefreshTint(instant: false);
        }
    }

    /// <summary>Interactable and not inside a canvas group that has switched interaction off.</summary>
    public bool IsInteractable => interactable && (Node == null || !EventSystem.IsBlockedByGroup(Node));

    /// <summary>The graphic that shows the tints; the first graphic on the node when none is set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic;
        set
        {
            targetGraphic = value;
            hasShown = false;
            RefreshTint(instant: true);
        }
    }

    public SelectableTints Tints { get; set; } = SelectableTints.Default;

    public bool IsPointerInside { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>The state the tint shows; a press shows only while the pointer is still on the control.</summary>
    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : IsPointerDown && IsPointerInside ? SelectionState.Pressed
        : IsPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        IsPointerInside = true;
        RefreshTint(instant: false);
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        IsPointerInside = false;
        RefreshTint(instant: false);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
        {
            return;
        }

        IsPointerDown = true;
        RefreshTint(instant: false);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        IsPointerDown = false;
        RefreshTint(instant: false);
    }

    protected override void Awake() => targetGraphic ??= Node.GetComponent<Graphic>();

    protected override void OnEnable() => RefreshTint(instant: true);

    protected override void OnDisable()
    {
        IsPointerInside = false;
        IsPointerDown = false;
        RefreshTint(instant: true);
    }

    /// <summary>Called when Interactable changes, before the tint follows.</summary>
    protected virtual void OnInteractableChanged()
    {
    }

    protected override void Update()
    {
        if (State != shownState)
        {
            RefreshTint(instant: false);
        }

        if (fadeElapsed >= FadeSeconds || targetGraphic == null)
        {
            return;
        }

        fadeElapsed = Math.Min(FadeSeconds, fadeElapsed + Time.UnscaledDeltaTime);
        Show(Color.Lerp(fadeFrom, fadeTo, fadeElapsed / FadeSeconds));
    }

    private void RefreshTint(bool instant)
    {
        if (targetGraphic == null || Node == null)
        {
            return;
        }

        // A colour set on the graphic from outside becomes the new base that the tints multiply.
        if (!hasShown || targetGraphic.Color != shownColor)
        {
            baseColor = targetGraphic.Color;
            fadeTo = baseColor * Tints.For(shownState);
            hasShown = true;
            shownColor = targetGraphic.Color;
        }

        shownState = State;
        var target = baseColor * Tints.For(shownState);
        if (instant)
        {
            fadeElapsed = FadeSeconds;
            fadeTo = target;
            Show(target);
            return;
        }

        fadeFrom = targetGraphic.Color;
        fadeTo = target;
        fadeElapsed = 0;
    }

    private void Show(Color color)
    {
        targetGraphic!.Color = color;
        shownColor = color;
    }
}

/// <summary>What a selectable shows.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>Colours multiplied into the target graphic's own colour for each state.</summary>
public readonly record struct SelectableTints(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static readonly SelectableTints Default = new(Color.White, new Color(1.18f, 1.18f, 1.18f),
        new Color(0.72f, 0.72f, 0.72f), new Color(0.6f, 0.6f, 0.6f, 0.55f));

    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}
