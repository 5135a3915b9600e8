/*
 * Turns a list of keys into a value at any time. Evaluate maps the time into the keyed range by
 * the wrap modes, finds the two keys around it and blends them with a cubic Hermite, or holds the
 * earlier value for a stepped key. The search relies on keys in ascending time: Add keeps an
 * ordered list ordered, while the factory methods and the Keys setter take the order they are
 * given.
 */
namespace Xivo.Engine.Animation;

/// <summary>A keyframed value over time with Hermite segments, stored as plain data.</summary>
public sealed class Curve
{
    public List<Keyframe> Keys { get; set; } = [];

    public CurveWrap PreWrap { get; set; }

    public CurveWrap PostWrap { get; set; }

    public float StartTime => Keys.Count == 0 ? 0f : Keys[0].Time;

    public float EndTime => Keys.Count == 0 ? 0f : Keys[^1].Time;

    /// <summary>Straight segments through the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        var curve = new Curve();
        for (var i = 0; i < points.Length; i++)
        {
            // Each tangent is the slope of the segment on its side, which makes the Hermite blend
            // a straight line. Points (0, 0) and (2, 10) give slope 5, and at time 1 the terms add
            // up to 0 + 1.25 + 5 - 1.25 = 5.
            var before = i > 0 ? Slope(points[i - 1], points[i]) : 0f;
            var after = i < points.Length - 1 ? Slope(points[i], points[i + 1]) : 0f;
            curve.Keys.Add(new Keyframe(points[i].Time, points[i].Value, before, after));
        }

        return curve;
    }

    /// <summary>Flat tangents at every point: each segment eases in and out.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points)
    {
        var curve = new Curve();
        foreach (var (time, value) in points)
        {
            curve.Keys.Add(new Keyframe(time, value));
        }

        return curve;
    }

    /// <summary>Values that jump at each point and hold until the next.</summary>
    public static Curve Steps(params (float Time, float Value)[] points)
    {
        var curve = new Curve();
        foreach (var (time, value) in points)
        {
            curve.Keys.Add(new Keyframe(time, value) { Stepped = true });
        }

        return curve;
    }

    public static Curve Constant(float value) => Smooth((0f, value));

    /// <summary>Adds a key and keeps the keys in time order.</summary>
    public Curve Add(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        // A key at an already used time goes after its twins, so the value jumps there.
        var index = Keys.FindIndex(k => k.Time > time);
        Keys.Insert(index < 0 ? Keys.Count : index, new Keyframe(time, value, inTangent, outTangent));
        return this;
    }

    public float Evaluate(float time)
    {
        var keys = Keys;
        if (keys.Count == 0)
        {
            return 0f;
        }

        if (keys.Count == 1)
        {
            return keys[0].Value;
        }

        time = Wrap(time);
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        if (time >= keys[^1].Time)
        {
            return keys[^1].Value;
        }

        // Stops at the first key at or after the time. With keys at 0, 1, 1 and 2, time 1 takes
        // the value of the first twin, and a slightly later time starts from the second.
        var i = 1;
        while (i < keys.Count - 1 && keys[i].Time < time)
        {
            i++;
        }

        return Segment(keys[i - 1], keys[i], time);
    }

    private static float Segment(Keyframe a, Keyframe b, float time)
    {
        if (time >= b.Time)
        {
            return b.Value;
        }

        var span = b.Time - a.Time;
        // An infinite tangent can't go through the blend below, so it holds the value like a
        // stepped key.
        if (a.Stepped || span <= 0f || float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
        {
            return a.Value;
        }

        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        var h00 = (2f * t3) - (3f * t2) + 1f;
        var h10 = t3 - (2f * t2) + t;
        var h01 = (-2f * t3) + (3f * t2);
        var h11 = t3 - t2;
        // Tangents are slopes over time but t runs 0 to 1, hence the scaling by span.
        return (h00 * a.Value) + (h10 * span * a.OutTangent) + (h01 * b.Value) + (h11 * span * b.InTangent);
    }

    private float Wrap(float time)
    {
        var start = StartTime;
        var end = EndTime;
        var length = end - start;
        if (length <= 0f)
        {
            return start;
        }

        var mode = time < start ? PreWrap : time > end ? PostWrap : CurveWrap.Clamp;
        switch (mode)
        {
            case CurveWrap.Loop:
                return start + Repeat(time - start, length);
            case CurveWrap.PingPong:
                // One cycle is there and back. With keys from 1 to 3, time 4 gives 3 of 4, which
                // folds back to 1 and lands on time 2.
                var doubled = Repeat(time - start, length * 2f);
                return start + (doubled <= length ? doubled : (2f * length) - doubled);
            default:
                return Math.Clamp(time, start, end);
        }
    }

    /// <summary>
    /// Floor, unlike the % operator, keeps times before the start in range: -1 over length 2 gives
    /// 1.
    /// </summary>
    private static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    private static float Slope((float Time, float Value) a, (float Time, float Value) b) =>
        b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0f;
}
