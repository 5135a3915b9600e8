/*
 * Holds the process-wide list of component types that TemplateReader.AddComponent looks up by full
 * name before it creates anything. The static constructor enters the assembly of Component, so
 * those types are there before the first lookup, and other code adds its own through Register or
 * RegisterAssembly. One lock guards the map for both reading and writing.
 */
using System.Reflection;

namespace Xivo.Engine.Bundles;

/// <summary>The component types that templates may create; a template naming any other type is refused.</summary>
public static class ComponentTypes
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, Type> Allowed = new(StringComparer.Ordinal);

    static ComponentTypes()
    {
        RegisterAssembly(typeof(Component).Assembly);
    }

    /// <summary>Accepts one concrete component type with a parameterless constructor.</summary>
    public static void Register(Type type)
    {
        if (!IsCreatable(type, publicOnly: false))
        {
            throw new ArgumentException($"{type} is not a concrete component type with an empty constructor.", nameof(type));
        }

        lock (Gate)
        {
            // The key is the same full name that TemplateWriter stores for a component.
            // Registering a name again replaces the earlier type.
            Allowed[type.FullName!] = type;
        }
    }

    public static void Register<T>()
        where T : Component => Register(typeof(T));

    /// <summary>Accepts every public concrete component type of an assembly.</summary>
    public static void RegisterAssembly(Assembly assembly)
    {
        lock (Gate)
        {
            foreach (var type in assembly.GetExportedTypes())
            {
                if (IsCreatable(type, publicOnly: true))
                {
                    Allowed[type.FullName!] = type;
                }
            }
        }
    }

    public static bool TryGet(string name, out Type type)
    {
        lock (Gate)
        {
            return Allowed.TryGetValue(name, out type!);
        }
    }

    private static bool IsCreatable(Type type, bool publicOnly)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type.IsGenericTypeDefinition)
        {
            return false;
        }

        // Register also takes a non-public empty constructor, which works because the reader
        // creates components with nonPublic set; a scan of an assembly takes only public ones.
        var flags = BindingFlags.Instance | BindingFlags.Public | (publicOnly ? 0 : BindingFlags.NonPublic);
        return type.GetConstructor(flags, Type.EmptyTypes) != null;
    }
}
