using Xivo.Engine;
using Xivo.Engine.Animation;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Pulses its object between its own scale and full size, back and forth without end.</summary>
public sealed class AnimScale : Component
{
    /// <summary>Seconds of one way of the pulse.</summary>
    public const float PulseSeconds = 0.5f;

    protected override void Start() =>
        Node.ScaleTo(Vector2.One, PulseSeconds).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Yoyo);
}
