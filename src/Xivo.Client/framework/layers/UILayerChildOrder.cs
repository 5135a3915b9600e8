using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Framework.Layers;

/// <summary>A child canvas or particle effect that sorts a fixed offset above its layer.</summary>
public sealed class UILayerChildOrder : Component
{
    public int addOrder;

    public void ResetOrder(int parentOrder)
    {
        var canvas = Node.GetComponent<Canvas>();
        if (canvas != null)
        {
            canvas.SortingOrder = parentOrder + addOrder;
            return;
        }

        var particles = Node.GetComponent<ParticleEmitter>();
        if (particles != null)
        {
            particles.SortingOrder = parentOrder + addOrder;
        }
    }
}
