/*
 * Copies a template in two passes that share one map from each template object or component to its
 * duplicate. CopyTree first builds the scene objects with blank components and fills the map; only
 * then does Copy carry the field values over, since a field may refer to a component made later in
 * the walk. CopyValue swaps mapped references and rebuilds lists and arrays, while FieldsOf works
 * out which fields of a type take part and caches the answer.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Pulpfire.Platform;

/// <summary>
/// Deep copies of object trees. Component fields are copied as they stand; lists and arrays are
/// copied too, and every reference into the copied tree points at its counterpart in the copy.
/// </summary>
internal static class TemplateCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _fields = new();

    public static SceneObject Copy(SceneObject template, Scene scene)
    {
        // Keyed by identity, so two components that compare as equal still get a duplicate each.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, scene, null, map);
        foreach (var (original, duplicate) in map.ToArray())
        {
            if (original is Component from)
            {
                CopyFields(from, (Component)duplicate, map);
            }
        }
        return copy;
    }

    private static SceneObject CopyTree(SceneObject source, Scene scene, SceneObject? parent, Dictionary<object, object> map)
    {
        var copy = new SceneObject(source.Name, scene)
        {
            Tag = source.Tag,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
            LocalDepth = source.LocalDepth,
        };
        copy.SetActiveDirect(source.ActiveSelf);
        map[source] = copy;
        parent?.AddChildDirect(copy);
        foreach (var component in source.Components)
        {
            // Needs a parameterless constructor, public or not; a field that is copied later loses
            // whatever the constructor gave it.
            var duplicate = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            duplicate.Owner = copy;
            map[component] = duplicate;
        }
        foreach (var component in source.Components)
        {
            AttachQuietly(copy, (Component)map[component]);
        }
        foreach (var child in source.Children)
        {
            CopyTree(child, scene, copy, map);
        }
        return copy;
    }

    private static void AttachQuietly(SceneObject obj, Component component)
    {
        // The copy's scene opens its components once the whole tree is in place.
        var scene = obj.Scene;
        obj.Scene = null;
        obj.Attach(component);
        obj.Scene = scene;
    }

    private static void CopyFields(Component from, Component to, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(from.GetType()))
        {
            field.SetValue(to, CopyValue(field.GetValue(from), map));
        }
    }

    private static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Component:
                // A target outside the copied tree is not in the map, so template and copy go on
                // sharing it.
                return map.TryGetValue(value, out var counterpart) ? counterpart : value;
            case string:
                return value;
            case Delegate { Target: not null } handler when map.TryGetValue(handler.Target, out var newTarget):
                // A handler bound to an operation inside the template calls the copy's operation.
                return Delegate.CreateDelegate(handler.GetType(), newTarget, handler.Method);
            // Clone keeps the element type and length, then each element goes through CopyValue,
            // so nested lists and references are handled too. Arrays and lists are not put in the
            // map: one list held by two fields becomes two lists.
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < arrayCopy.Length; i++)
                {
                    arrayCopy.SetValue(CopyValue(array.GetValue(i), map), i);
                }
                return arrayCopy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                {
                    listCopy.Add(CopyValue(item, map));
                }
                return listCopy;
            // Other objects, dictionaries included, stay shared, so a change inside one shows in
            // both template and copy.
            default:
                return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type type) => _fields.GetOrAdd(type, static t =>
    {
        var found = new List<FieldInfo>();
        // GetFields leaves out a base type's private fields, so each level is asked in turn;
        // DeclaredOnly keeps inherited fields from being listed twice.
        for (var k = t; k is not null && k != typeof(object); k = k.BaseType)
        {
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!IsNotCopied(f, k))
                {
                    found.Add(f);
                }
            }
        }
        return found.ToArray();
    });

    private static bool IsNotCopied(FieldInfo field, Type declaring)
    {
        if (field.IsDefined(typeof(NotCopiedAttribute)))
        {
            return true;
        }
        const string suffix = ">k__BackingField";
        // An attribute placed on an auto-property is not on the field behind it, so the property
        // has to be found by name.
        if (field.Name.StartsWith('<') && field.Name.EndsWith(suffix, StringComparison.Ordinal))
        {
            // Drops the leading bracket and the 16 characters of the suffix: the 23-character
            // field name of a property Health yields Health.
            var propertyName = field.Name[1..^suffix.Length];
            var property = declaring.GetProperty(propertyName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            return property?.IsDefined(typeof(NotCopiedAttribute)) == true;
        }
        return false;
    }
}
