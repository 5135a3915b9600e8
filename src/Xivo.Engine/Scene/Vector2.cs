/*
 * Does immutable arithmetic on float pairs: the operators treat X and Y separately and return a
 * new value, and Distance chains subtraction into Length.
 */
namespace Xivo.Engine;

/// <summary>A two-component vector of canvas or world units.</summary>
public readonly record struct Vector2(float X, float Y)
{
    public static readonly Vector2 Zero = new(0, 0);
    public static readonly Vector2 One = new(1, 1);
    public static readonly Vector2 Half = new(0.5f, 0.5f);

    public float Length => MathF.Sqrt((X * X) + (Y * Y));

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2 operator -(Vector2 a) => new(-a.X, -a.Y);
    public static Vector2 operator *(Vector2 a, float k) => new(a.X * k, a.Y * k);
    public static Vector2 operator *(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);
    /// <summary>
    /// A zero k doesn't throw; float division gives infinite or NaN components.
    /// </summary>
    public static Vector2 operator /(Vector2 a, float k) => new(a.X / k, a.Y / k);

    /// <summary>
    /// t isn't clamped, so values outside 0 to 1 extrapolate: from 0 to 10, 1.5 gives 15.
    /// </summary>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;

    /// <summary>
    /// Invariant culture keeps the decimal point on every machine; 1.256 prints as 1.26.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"({X:0.##}, {Y:0.##})");
}
