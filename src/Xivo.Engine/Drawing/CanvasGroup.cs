namespace Xivo.Engine.Drawing;

/// <summary>Fades a subtree and can block or pass input through it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>Off: controls below don't react, though they still stop touches.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off: touches pass through the subtree as if it weren't there.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Set: groups further up don't affect this subtree.</summary>
    public bool IgnoreParentGroups { get; set; }
}
