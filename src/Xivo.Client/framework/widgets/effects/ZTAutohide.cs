using System.Collections;
using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Hides its screen object a set time after each showing.</summary>
public sealed class ZTAutohide : Component
{
    /// <summary>Seconds shown.</summary>
    public float time;

    protected override void OnEnable() => StartRoutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(time);
        Node.SetActive(false);
    }
}
