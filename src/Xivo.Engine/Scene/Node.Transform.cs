using System.Numerics;

namespace Xivo.Engine;

/// <summary>Rectangle and transform of a node, in canvas pixels relative to its parent's pivot.</summary>
public sealed partial class Node
{
    /// <summary>Canvas pixels in one world unit.</summary>
    public const float PixelsPerUnit = 100f;

    private Matrix3x2 worldMatrix = Matrix3x2.Identity;
    private bool worldDirty = true;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetField(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetField(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => SetField(ref pivot, value);
    }

    /// <summary>Offset of the pivot from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => SetField(ref anchoredPosition, value);
    }

    /// <summary>Size beyond what the anchors span.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => SetField(ref sizeDelta, value);
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => SetField(ref localScale, value);
    }

    /// <summary>Rotation in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => SetField(ref localRotation, value);
    }

    /// <summary>The rectangle's size in its own pixels.</summary>
    public Vector2 Size
    {
        get
        {
            var parentSize = ParentSize;
            return new Vector2((parentSize.X * (anchorMax.X - anchorMin.X)) + sizeDelta.X,
                (parentSize.Y * (anchorMax.Y - anchorMin.Y)) + sizeDelta.Y);
        }
        set
        {
            var parentSize = ParentSize;
            SizeDelta = new Vector2(value.X - (parentSize.X * (anchorMax.X - anchorMin.X)),
                value.Y - (parentSize.Y * (anchorMax.Y - anchorMin.Y)));
        }
    }

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorReference + anchoredPosition;
        set => AnchoredPosition = value - AnchorReference;
    }

    /// <summary>Left, bottom, width and height of the rectangle around the pivot, in own pixels.</summary>
    public (float X, float Y, float Width, float Height) Rect
    {
        get
        {
            var size = Size;
            return (-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>Own pixels to canvas pixels.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!worldDirty)
            {
                return worldMatrix;
            }

            var local = Matrix3x2.CreateScale(localScale.X, localScale.Y)
                * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);
            worldMatrix = parent == null ? local : local * parent.WorldMatrix;
            worldDirty = false;
            return worldMatrix;
        }
    }

    /// <summary>The pivot's place in world units (100 canvas pixels each, origin at the canvas centre).</summary>
    public Vector2 Position
    {
        get
        {
            var m = WorldMatrix;
            return new Vector2(m.M31 / PixelsPerUnit, m.M32 / PixelsPerUnit);
        }
        set
        {
            var pixels = new Vector2(value.X * PixelsPerUnit, value.Y * PixelsPerUnit);
            LocalPosition = parent == null ? pixels : parent.WorldToLocal(pixels);
        }
    }

    /// <summary>The product of the scales from the root down to this node.</summary>
    public Vector2 LossyScale
    {
        get
        {
            var m = WorldMatrix;
            return new Vector2(MathF.Sqrt((m.M11 * m.M11) + (m.M12 * m.M12)), MathF.Sqrt((m.M21 * m.M21) + (m.M22 * m.M22)));
        }
    }

    /// <summary>Canvas pixels to own pixels.</summary>
    public Vector2 WorldToLocal(Vector2 canvasPixels)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inverse))
        {
            return Vector2.Zero;
        }

        var p = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(canvasPixels.X, canvasPixels.Y), inverse);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Own pixels to canvas pixels.</summary>
    public Vector2 LocalToWorld(Vector2 localPixels)
    {
        var p = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(localPixels.X, localPixels.Y), WorldMatrix);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Whether a canvas-pixel point lies inside this node's rectangle.</summary>
    public bool Contains(Vector2 canvasPixels)
    {
        var p = WorldToLocal(canvasPixels);
        var r = Rect;
        return p.X >= r.X && p.X <= r.X + r.Width && p.Y >= r.Y && p.Y <= r.Y + r.Height;
    }

    /// <summary>Sets anchors to stretch over the whole parent with the given margins.</summary>
    public Node Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = Vector2.Half;
        sizeDelta = new Vector2(-(left + right), -(top + bottom));
        anchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        Touch();
        return this;
    }

    /// <summary>Marks this node and its descendants as moved.</summary>
    public void Touch()
    {
        Version++;
        worldDirty = true;
        foreach (var child in children)
        {
            child.Touch();
        }
    }

    private Vector2 ParentSize => parent?.Size ?? Scene?.CanvasSize ?? Scene.ReferenceSize;

    private Vector2 AnchorReference
    {
        get
        {
            var parentSize = ParentSize;
            var parentPivot = parent?.pivot ?? Vector2.Half;
            var min = new Vector2(-parentSize.X * parentPivot.X, -parentSize.Y * parentPivot.Y);
            return new Vector2(min.X + (parentSize.X * (anchorMin.X + ((anchorMax.X - anchorMin.X) * pivot.X))),
                min.Y + (parentSize.Y * (anchorMin.Y + ((anchorMax.Y - anchorMin.Y) * pivot.Y))));
        }
    }

    private void SetField(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        Touch();
    }

    private void SetField(ref float field, float value)
    {
        if (field.Equals(value))
        {
            return;
        }

        field = value;
        Touch();
    }
}
