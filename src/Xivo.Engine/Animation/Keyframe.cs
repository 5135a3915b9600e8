namespace Xivo.Engine.Animation;

/// <summary>A key of a curve: a value at a time with the slopes that enter and leave it.</summary>
public sealed class Keyframe
{
    public Keyframe()
    {
    }

    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
    }

    public float Time { get; set; }

    public float Value { get; set; }

    /// <summary>Slope (value per second) arriving at this key.</summary>
    public float InTangent { get; set; }

    /// <summary>Slope (value per second) leaving this key.</summary>
    public float OutTangent { get; set; }

    /// <summary>Set: the value holds until the next key, as switches and picture indexes need.</summary>
    public bool Stepped { get; set; }

    public override string ToString() => FormattableString.Invariant($"{Time:0.###}: {Value:0.###}");
}
