using Xivo.Engine.Assets;

namespace Xivo.Engine.Animation;

/// <summary>Keyframed properties of a node and its descendants, with calls at set times, stored as data.</summary>
public sealed class AnimationClip : Asset
{
    /// <summary>Seconds of one play.</summary>
    public float Length { get; set; }

    /// <summary>Set: the clip starts again at its end.</summary>
    public bool Loop { get; set; }

    public List<CurveBinding> Curves { get; set; } = [];

    public List<ClipEvent> Events { get; set; } = [];

    /// <summary>Adds a curve for a property of the node at a path below the animated one ("" is itself).</summary>
    public AnimationClip Animate(string path, string property, Curve curve)
    {
        Curves.Add(new CurveBinding { Path = path, Property = property, Curve = curve });
        Length = Math.Max(Length, curve.EndTime);
        return this;
    }

    /// <summary>Calls a method by name, without an argument, when the clip reaches a time.</summary>
    public AnimationClip CallAt(float time, string method) =>
        AddEvent(new ClipEvent { Time = time, Method = method });

    public AnimationClip CallAt(float time, string method, int argument) =>
        AddEvent(new ClipEvent { Time = time, Method = method, Argument = ClipEventArgument.Int, IntValue = argument });

    public AnimationClip CallAt(float time, string method, string argument) =>
        AddEvent(new ClipEvent
        {
            Time = time,
            Method = method,
            Argument = ClipEventArgument.Text,
            TextValue = argument,
        });

    private AnimationClip AddEvent(ClipEvent clipEvent)
    {
        Events.Add(clipEvent);
        return this;
    }
}

/// <summary>A curve driving one property of a node found by its path below the animated node.</summary>
public sealed class CurveBinding
{
    /// <summary>Slash-separated names below the animated node; empty for the node itself.</summary>
    public string Path { get; set; } = "";

    /// <summary>Such as "AnchoredPosition.X", "LocalScale", "CanvasGroup.Alpha", "Graphic.Color.A", "Active".</summary>
    public string Property { get; set; } = "";

    public Curve Curve { get; set; } = new();
}

/// <summary>What a clip event passes to the method it calls.</summary>
public enum ClipEventArgument
{
    None,
    Int,
    Text,
}

/// <summary>A call at a time of a clip: a method by name on the components of the animated node.</summary>
public sealed class ClipEvent
{
    public float Time { get; set; }

    public string Method { get; set; } = "";

    public ClipEventArgument Argument { get; set; }

    public int IntValue { get; set; }

    public string TextValue { get; set; } = "";

    public override string ToString() => FormattableString.Invariant($"{Method} at {Time:0.###}");
}
