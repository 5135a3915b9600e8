using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Xivo.Engine.Ui;

namespace Xivo.Engine;

/// <summary>A public member of a component or data object that copies and templates carry over.</summary>
public sealed class StoredMember
{
    private static readonly ConcurrentDictionary<Type, IReadOnlyList<StoredMember>> Cache = new();

    private StoredMember(MemberInfo member, Type type, bool fillsInPlace)
    {
        Member = member;
        Type = type;
        FillsInPlace = fillsInPlace;
    }

    public MemberInfo Member { get; }

    public string Name => Member.Name;

    public Type Type { get; }

    /// <summary>A read-only member holding an event or a list: its contents are replaced, not the object.</summary>
    public bool FillsInPlace { get; }

    public object? GetValue(object owner) =>
        Member is PropertyInfo property ? property.GetValue(owner) : ((FieldInfo)Member).GetValue(owner);

    public void SetValue(object owner, object? value)
    {
        if (Member is PropertyInfo property)
        {
            property.SetValue(owner, value);
            return;
        }

        ((FieldInfo)Member).SetValue(owner, value);
    }

    /// <summary>The stored members of a type in name order; a component's own base members are left out.</summary>
    public static IReadOnlyList<StoredMember> Of(Type type) => Cache.GetOrAdd(type, Collect);

    /// <summary>An event or a list that can be emptied and filled again.</summary>
    public static bool IsFillable(Type type) =>
        IsEvent(type) || (!type.IsArray && typeof(IList).IsAssignableFrom(type) && type.IsGenericType);

    /// <summary>A control event or a subclass of one: its persistent handlers are what is stored.</summary>
    public static bool IsEvent(Type type)
    {
        for (var t = type; t != null; t = t.BaseType)
        {
            if (t == typeof(UiEvent) || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(UiEvent<>)))
            {
                return true;
            }
        }

        return false;
    }

    private static List<StoredMember> Collect(Type type)
    {
        var byName = new Dictionary<string, StoredMember>(StringComparer.Ordinal);
        for (var t = type; t != null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
            foreach (var property in t.GetProperties(flags))
            {
                if (!byName.ContainsKey(property.Name) && FromProperty(property) is { } member)
                {
                    byName[property.Name] = member;
                }
            }

            foreach (var field in t.GetFields(flags))
            {
                if (!byName.ContainsKey(field.Name) && FromField(field) is { } member)
                {
                    byName[field.Name] = member;
                }
            }
        }

        return byName.Values.OrderBy(m => m.Name, StringComparer.Ordinal).ToList();
    }

    private static StoredMember? FromProperty(PropertyInfo property)
    {
        if (property.GetIndexParameters().Length > 0 || property.GetMethod is not { IsPublic: true } || Skipped(property))
        {
            return null;
        }

        if (property.SetMethod is { IsPublic: true })
        {
            return new StoredMember(property, property.PropertyType, fillsInPlace: false);
        }

        return IsFillable(property.PropertyType) ? new StoredMember(property, property.PropertyType, true) : null;
    }

    private static StoredMember? FromField(FieldInfo field)
    {
        if (Skipped(field) || field.IsLiteral)
        {
            return null;
        }

        if (!field.IsInitOnly)
        {
            return new StoredMember(field, field.FieldType, fillsInPlace: false);
        }

        return IsFillable(field.FieldType) ? new StoredMember(field, field.FieldType, true) : null;
    }

    // Delegates are listeners added by code at run time; they never belong to a template.
    private static bool Skipped(MemberInfo member)
    {
        var type = member is PropertyInfo p ? p.PropertyType : ((FieldInfo)member).FieldType;
        return member.IsDefined(typeof(NotStoredAttribute), inherit: true) || typeof(Delegate).IsAssignableFrom(type);
    }
}
