namespace Xivo.Engine.Ui;

/// <summary>Space kept free inside a layout's edges, in canvas pixels.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static readonly Padding None = new(0, 0, 0, 0);

    public static Padding All(float value) => new(value, value, value, value);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}

/// <summary>Where a layout puts its children when they don't fill it.</summary>
public enum ChildAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>How a content size fitter sizes one axis.</summary>
public enum FitMode
{
    Unconstrained,
    PreferredSize,
}

/// <summary>A component that arranges or sizes nodes during the layout pass.</summary>
public interface ILayoutController
{
    /// <summary>Depth of its node, so that parents are arranged before children.</summary>
    int Depth { get; }

    /// <summary>A cheap summary of everything the controller reads; a change means it must run again.</summary>
    int Signature();

    void Apply();
}
