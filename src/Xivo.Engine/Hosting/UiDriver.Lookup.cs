/*
 * Turns a text or name into nodes a player could touch, and explains failures. Candidates yields
 * active matches; Touchable then rejects those that are faded out, off the window or covered at
 * their centre. The last check is HitsSubtree, which asks the world's event system for the
 * top-most graphic, so lookups and real clicks share one hit test. Describe and WhyUntouchable
 * word the same findings for error messages.
 */
using Xivo.Engine.Drawing;

namespace Xivo.Engine.Hosting;

/// <summary>Finding what the player can see and touch.</summary>
public sealed partial class UiDriver
{
    private IEnumerable<Node> Candidates(string textOrName)
    {
        foreach (var scene in new[] { World.Persistent, World.ActiveScene })
        {
            // The walk is lazy, so callers run code between nodes; the copy keeps a change to the
            // scene's roots from breaking the enumeration.
            foreach (var root in scene.RootNodes.ToArray())
            {
                foreach (var node in root.SelfAndDescendants())
                {
                    if (node.ActiveInHierarchy && (node.Name == textOrName || TextOf(node) == textOrName))
                    {
                        yield return node;
                    }
                }
            }
        }
    }

    /// <summary>Shown (no group above fades it out) and the top-most hit at its centre belongs to it.</summary>
    public bool Touchable(Node node)
    {
        for (Node? n = node; n != null; n = n.Parent)
        {
            // Each group's alpha is tested alone, not multiplied with those above it.
            if (n.GetComponent<CanvasGroup>() is { Enabled: true, Alpha: <= 0.001f })
            {
                return false;
            }
        }

        var (x, y) = WindowCentre(node);
        if (x < 0 || y < 0 || x > Host.PixelWidth || y > Host.PixelHeight)
        {
            return false;
        }

        return HitsSubtree(node, x, y, out _);
    }

    /// <summary>Why a node can't be touched, for messages: faded, off the window or what covers its centre; null
    /// when it can be.</summary>
    public string? WhyUntouchable(Node node)
    {
        for (Node? n = node; n != null; n = n.Parent)
        {
            if (n.GetComponent<CanvasGroup>() is { Enabled: true, Alpha: <= 0.001f })
            {
                return $"faded out by '{n.Name}'";
            }
        }

        var (x, y) = WindowCentre(node);
        if (x < 0 || y < 0 || x > Host.PixelWidth || y > Host.PixelHeight)
        {
            return $"off the window at {x:0},{y:0}";
        }

        return HitsSubtree(node, x, y, out var covering)
            ? null
            : $"covered by '{PathOf(covering) ?? "nothing that takes touches"}'";
    }

    /// <summary>Whether the top-most graphic at a window point is the node or inside it.</summary>
    private bool HitsSubtree(Node node, float x, float y, out Node? hit)
    {
        // The hit is often a child, such as the caption inside a button, so the walk climbs from
        // the hit towards the root looking for the node. An ancestor of the node being hit does
        // not count. With no hit the loop is skipped and the out value is null.
        hit = World.Events.HitTest(x, y)?.Node;
        for (var n = hit; n != null; n = n.Parent)
        {
            if (n == node)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Find calls this once TryFind has failed, so a candidate still present here is one that
    /// Touchable refused.
    /// </summary>
    private string Describe(string wanted)
    {
        var present = Candidates(wanted).FirstOrDefault();
        if (present != null)
        {
            var (x, y) = WindowCentre(present);
            HitsSubtree(present, x, y, out var covering);
            return $"'{present.Name}' exists but is covered by '{PathOf(covering) ?? "nothing that takes touches"}'.";
        }

        var visible = new List<string>();
        foreach (var scene in new[] { World.Persistent, World.ActiveScene })
        {
            foreach (var root in scene.RootNodes)
            {
                // Touchable costs a hit test per node; the lazy Take ends each root's walk at 40
                // finds. The later Take caps the joined list once duplicates are gone.
                visible.AddRange(root.SelfAndDescendants().Where(n => n.ActiveInHierarchy && Touchable(n))
                    .Select(n => TextOf(n) ?? n.Name).Take(40));
            }
        }

        return "Visible: " + string.Join(", ", visible.Distinct().Take(40));
    }

    /// <summary>A node's names from its root down, for messages.</summary>
    private static string? PathOf(Node? node)
    {
        var names = new List<string>();
        for (var n = node; n != null; n = n.Parent)
        {
            names.Insert(0, n.Name);
        }

        return node == null ? null : string.Join("/", names);
    }

    /// <summary>
    /// Climbs from the program's folder to the first one holding the solution file, and falls back
    /// to the current directory when none does.
    /// </summary>
    private static string DefaultShotsFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Xivo.sln")))
            {
                return Path.Combine(dir.FullName, "artifacts", "shots");
            }
        }

        return Path.Combine(Directory.GetCurrentDirectory(), "artifacts", "shots");
    }
}
