/*
 * Resolves a property name to a delegate that ClipPlayback then calls with each sampled value, so
 * names are compared only at binding. Fixed node properties come first, then the canvas group's
 * alpha and the graphic's colour channels, and last any writable component property by reflection.
 * Null means the property can't be driven, and ClipPlayback then warns and skips the curve.
 */
using System.Reflection;
using Xivo.Engine.Drawing;

namespace Xivo.Engine.Animation;

/// <summary>Turns a clip's property name into a setter on a node, once, when a clip is bound.</summary>
internal static class ClipProperty
{
    /// <summary>
    /// Curves carry only numbers, so a switch is on strictly above this: 0.51 is on, 0.5 is off.
    /// </summary>
    private const float SwitchThreshold = 0.5f;

    /// <summary>A setter for the property, or null when the node lacks it.</summary>
    public static Action<float>? Resolve(Node node, string property)
    {
        switch (property)
        {
            case "AnchoredPosition.X":
                // Reads the current vector on each write and replaces one part, so separate X and
                // Y curves don't undo each other.
                return v => node.AnchoredPosition = node.AnchoredPosition with { X = v };
            case "AnchoredPosition.Y":
                return v => node.AnchoredPosition = node.AnchoredPosition with { Y = v };
            case "LocalPosition.X":
                return v => node.LocalPosition = node.LocalPosition with { X = v };
            case "LocalPosition.Y":
                return v => node.LocalPosition = node.LocalPosition with { Y = v };
            case "SizeDelta.X":
                return v => node.SizeDelta = node.SizeDelta with { X = v };
            case "SizeDelta.Y":
                return v => node.SizeDelta = node.SizeDelta with { Y = v };
            case "LocalScale":
                return v => node.LocalScale = new Vector2(v, v);
            case "LocalScale.X":
                return v => node.LocalScale = node.LocalScale with { X = v };
            case "LocalScale.Y":
                return v => node.LocalScale = node.LocalScale with { Y = v };
            case "LocalRotation":
                return v => node.LocalRotation = v;
            case "Active":
                return v => node.SetActive(v > SwitchThreshold);
        }

        if (property == "CanvasGroup.Alpha")
        {
            // The component is looked up once and held by the setter; one added later is not
            // noticed until the clip is bound again.
            var group = node.GetComponent<CanvasGroup>();
            return group == null ? null : v => group.Alpha = v;
        }

        if (property.StartsWith("Graphic.Color.", StringComparison.Ordinal))
        {
            // The prefix settles the case: an unknown channel or a missing graphic gives null and
            // doesn't go on to reflection.
            return ColorChannel(node.GetComponent<Graphic>(), property["Graphic.Color.".Length..]);
        }

        return ByReflection(node, property);
    }

    private static Action<float>? ColorChannel(Graphic? graphic, string channel)
    {
        if (graphic == null)
        {
            return null;
        }

        return channel switch
        {
            "R" => v => graphic.Color = graphic.Color with { R = v },
            "G" => v => graphic.Color = graphic.Color with { G = v },
            "B" => v => graphic.Color = graphic.Color with { B = v },
            "A" => v => graphic.Color = graphic.Color with { A = v },
            _ => null,
        };
    }

    /// <summary>"Type.Property" of a component whose type or a base type has that name: a number or a switch.</summary>
    private static Action<float>? ByReflection(Node node, string property)
    {
        var dot = property.IndexOf('.', StringComparison.Ordinal);
        // Rejects a name without a dot (-1) and one that starts with a dot (0), as neither names a
        // type.
        if (dot <= 0)
        {
            return null;
        }

        var typeName = property[..dot];
        // Only the first dot splits, so "A.B.C" looks for a member called "B.C" on A, finds none
        // and ends as null.
        var memberName = property[(dot + 1)..];
        foreach (var component in node.Components)
        {
            if (!IsNamed(component.GetType(), typeName))
            {
                continue;
            }

            var info = component.GetType().GetProperty(memberName, BindingFlags.Public | BindingFlags.Instance);
            if (info is not { CanWrite: true })
            {
                // Goes on rather than giving up, since a later component of a matching type may
                // have the property. A property of an unsupported type is passed over the same
                // way.
                continue;
            }

            var type = info.PropertyType;
            if (type == typeof(float))
            {
                return v => info.SetValue(component, v);
            }

            if (type == typeof(int))
            {
                // Rounds to the nearest whole number, with halves going to the even one: 2.5 gives
                // 2 and 3.5 gives 4.
                return v => info.SetValue(component, (int)MathF.Round(v));
            }

            if (type == typeof(bool))
            {
                return v => info.SetValue(component, v > SwitchThreshold);
            }
        }

        return null;
    }

    private static bool IsNamed(Type? type, string name)
    {
        // Climbs the base types by their short names, so a binding to a base class also finds
        // derived components. It stops before Component itself, whose name would otherwise match
        // every component.
        for (; type != null && type != typeof(Component); type = type.BaseType)
        {
            if (type.Name == name)
            {
                return true;
            }
        }

        return false;
    }
}
