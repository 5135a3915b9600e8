using System.Collections;
using Xivo.Engine;

namespace Xivo.Client.Framework.Layers;

/// <summary>The loading overlay that covers the screen while a screen waits for an answer.</summary>
public sealed class UILayerLoading : Component
{
    /// <summary>Seconds after which an overlay shown with automatic hiding hides itself.</summary>
    public const float AutoHideSeconds = 60f;

    private readonly List<Routine> autoHides = [];

    /// <summary>Shows the overlay; each automatic showing starts its own wait, which only hiding cancels.</summary>
    public void ShowLoading(bool autoHide)
    {
        Node.SetActive(true);
        if (autoHide)
        {
            autoHides.Add(Host.StartRoutine(AutoHide()));
        }
    }

    public void HideLoading()
    {
        foreach (var routine in autoHides)
        {
            routine.Stop();
        }

        autoHides.Clear();
        Node.SetActive(false);
    }

    public bool IsShown => Node.ActiveSelf;

    /// <summary>The waits run on the controller, which stays active while the overlay's object is hidden.</summary>
    private Component Host => (Component?)UILayerController.Instance ?? this;

    private IEnumerator AutoHide()
    {
        yield return Wait.Seconds(AutoHideSeconds);
        var controller = UILayerController.Instance;
        if (controller != null)
        {
            controller.HideLoading();
        }
        else
        {
            HideLoading();
        }
    }
}
