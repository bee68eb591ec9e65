using System.Collections;
using System.Reflection;

namespace FoodChain.Engine;

/// <summary>Copies a hierarchy with its components. References inside the copied hierarchy point at the copies.</summary>
internal static class Instantiation
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = [];

    public static SceneObject Copy(SceneObject template, SceneObject? parent)
    {
        var host = GameHost.Current ?? throw new InvalidOperationException("No game host is running.");
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<(Component Source, Component Copy)>();
        var root = CopyTree(template, map, copies, host);

        foreach (var (_, copy) in copies)
        {
            Remap(copy, map);
        }

        // Attach, then wake and enable inside this call, as a freshly created object would.
        root.SetParentRaw(null);
        if (parent is not null)
        {
            root.SetParentRaw(parent);
            parent.AddChildRaw(root);
        }
        else
        {
            host.AddRoot(root);
        }

        root.ActivateCopy();
        return root;
    }

    private static SceneObject CopyTree(SceneObject source, Dictionary<object, object> map, List<(Component, Component)> copies, GameHost host)
    {
        var copy = CreateDetached(source.Name, host);
        copy.Tag = source.Tag;
        copy.Transform.CopyFrom(source.Transform);
        copy.SetActiveRaw(source.ActiveSelf);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var c in source.Components)
        {
            var cc = c.CloneForInstantiate();
            copy.AddComponentRaw(cc);
            map[c] = cc;
            copies.Add((c, cc));
        }

        foreach (var child in source.Children)
        {
            if (child.IsDestroyed)
            {
                continue;
            }

            var childCopy = CopyTree(child, map, copies, host);
            childCopy.SetParentRaw(copy);
            copy.AddChildRaw(childCopy);
        }

        return copy;
    }

    private static SceneObject CreateDetached(string name, GameHost host) => SceneObject.CreateDetached(name, host);

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var field in Fields(copy.GetType()))
        {
            var value = field.GetValue(copy);
            switch (value)
            {
                case null:
                    continue;
                case Delegate:
                    // Subscribers are runtime wiring, never copied.
                    field.SetValue(copy, null);
                    break;
                case SceneObject or Component or Transform:
                    if (map.TryGetValue(value, out var mapped))
                    {
                        field.SetValue(copy, mapped);
                    }

                    break;
                case IList list when field.FieldType.IsGenericType || field.FieldType.IsArray:
                    field.SetValue(copy, CopyList(list, field.FieldType, map));
                    break;
                case not null when IsHashSet(value.GetType()):
                    // A set of names (an animator's states, its pending triggers) belongs to each copy alone.
                    field.SetValue(copy, Activator.CreateInstance(value.GetType(), value));
                    break;
                case IDictionary:
                    // Runtime lookup state: a fresh, empty one of the same kind.
                    field.SetValue(copy, Activator.CreateInstance(value.GetType()));
                    break;
            }
        }
    }

    private static object CopyList(IList list, Type type, Dictionary<object, object> map)
    {
        IList result = type.IsArray
            ? Array.CreateInstance(type.GetElementType()!, list.Count)
            : (IList)Activator.CreateInstance(list.GetType())!;
        for (int i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (item is not null && map.TryGetValue(item, out var mapped))
            {
                item = mapped;
            }

            if (type.IsArray)
            {
                result[i] = item;
            }
            else
            {
                result.Add(item);
            }
        }

        return result;
    }

    private static bool IsHashSet(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);

    private static FieldInfo[] Fields(Type type)
    {
        if (FieldCache.TryGetValue(type, out var cached))
        {
            return cached;
        }

        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        }

        var array = fields.ToArray();
        FieldCache[type] = array;
        return array;
    }
}
