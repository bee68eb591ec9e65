using System.Collections;
using System.Reflection;

namespace FoodChain.Engine;

/// <summary>
/// Copies a hierarchy with its components. References inside the copied hierarchy point at the copies.
/// A copy allocates its objects, components and their own lists, and little else: the reference map is reused from
/// call to call, and which fields can need remapping is worked out once per component type.
/// </summary>
internal static class Instantiation
{
    private static readonly Dictionary<Type, RemapField[]> Plans = [];
    private static readonly Dictionary<Type, ListCopier> ListCopiers = [];
    private static readonly Dictionary<Type, Func<object, object>> SetCopiers = [];

    // Reused by every call; a copy runs no game code until its map is done, so calls never nest.
    private static readonly Dictionary<object, object> Map = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Component> Copies = [];

    private enum RemapKind
    {
        /// <summary>A scene object, component or transform: pointed at its copy when it is inside the template.</summary>
        Node,

        /// <summary>Subscribers are runtime wiring, never copied.</summary>
        Delegate,

        /// <summary>A list or array: a list of its own, items inside the template pointed at their copies.</summary>
        List,

        /// <summary>Runtime lookup state: a fresh, empty one of the same kind.</summary>
        Dictionary,

        /// <summary>A set of names (an animator's states, its pending triggers): each copy has its own, with the same items.</summary>
        Set,

        /// <summary>Declared as object or an interface: what it holds decides, as above.</summary>
        Any,
    }

    public static SceneObject Copy(SceneObject template, SceneObject? parent)
    {
        var host = GameHost.Current ?? throw new InvalidOperationException("No game host is running.");
        SceneObject root;
        try
        {
            root = CopyTree(template, host);
            foreach (var copy in Copies)
            {
                Remap(copy);
            }
        }
        finally
        {
            Map.Clear();
            Copies.Clear();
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

        host.Copies++;
        root.ActivateCopy();
        return root;
    }

    private static SceneObject CopyTree(SceneObject source, GameHost host)
    {
        var copy = SceneObject.CreateDetached(source.Name, host, source.ComponentList.Count, source.ChildList.Count);
        copy.Tag = source.Tag;
        copy.Transform.CopyFrom(source.Transform);
        copy.SetActiveRaw(source.ActiveSelf);
        Map[source] = copy;
        Map[source.Transform] = copy.Transform;
        foreach (var c in source.ComponentList)
        {
            var cc = c.CloneForInstantiate();
            copy.AddComponentRaw(cc);
            Map[c] = cc;
            Copies.Add(cc);
        }

        foreach (var child in source.ChildList)
        {
            if (child.IsDestroyed)
            {
                continue;
            }

            var childCopy = CopyTree(child, host);
            childCopy.SetParentRaw(copy);
            copy.AddChildRaw(childCopy);
        }

        return copy;
    }

    private static void Remap(Component copy)
    {
        foreach (var (field, kind) in PlanOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            if (value is null)
            {
                continue;
            }

            switch (kind == RemapKind.Any ? KindOf(value.GetType()) : kind)
            {
                case RemapKind.Node:
                    if (Map.TryGetValue(value, out var mapped))
                    {
                        field.SetValue(copy, mapped);
                    }

                    break;
                case RemapKind.Delegate:
                    field.SetValue(copy, null);
                    break;
                case RemapKind.List:
                    field.SetValue(copy, CopyList((IList)value));
                    break;
                case RemapKind.Dictionary:
                    field.SetValue(copy, Activator.CreateInstance(value.GetType()));
                    break;
                case RemapKind.Set:
                    field.SetValue(copy, SetCopierOf(value.GetType())(value));
                    break;
            }
        }
    }

    private static IList CopyList(IList list)
    {
        var copier = CopierOf(list.GetType());
        var copy = copier.Copy(list);
        if (copier.References)
        {
            for (int i = 0; i < copy.Count; i++)
            {
                if (copy[i] is { } item && Map.TryGetValue(item, out var mapped))
                {
                    copy[i] = mapped;
                }
            }
        }

        return copy;
    }

    private static ListCopier CopierOf(Type type)
    {
        if (ListCopiers.TryGetValue(type, out var cached))
        {
            return cached;
        }

        Type item;
        Func<IList, IList> clone;
        if (type.IsArray)
        {
            item = type.GetElementType()!;
            clone = static list => (IList)((Array)list).Clone();
        }
        else
        {
            item = type.GetGenericArguments()[0];
            clone = type.GetGenericTypeDefinition() == typeof(List<>)
                ? typeof(Instantiation).GetMethod(nameof(CloneList), BindingFlags.NonPublic | BindingFlags.Static)!
                    .MakeGenericMethod(item).CreateDelegate<Func<IList, IList>>()
                : ByActivator(type);
        }

        var copier = new ListCopier(clone, !item.IsValueType);
        ListCopiers[type] = copier;
        return copier;
    }

    private static IList CloneList<T>(IList list) => new List<T>((List<T>)list);

    // Apart from its caller, whose every call, cached or not, would otherwise allocate the capture of the type.
    private static Func<IList, IList> ByActivator(Type type) => list =>
    {
        var result = (IList)Activator.CreateInstance(type)!;
        foreach (var x in list)
        {
            result.Add(x);
        }

        return result;
    };

    private static Func<object, object> SetCopierOf(Type type)
    {
        if (!SetCopiers.TryGetValue(type, out var copier))
        {
            copier = typeof(Instantiation).GetMethod(nameof(CloneSet), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type.GetGenericArguments()[0]).CreateDelegate<Func<object, object>>();
            SetCopiers[type] = copier;
        }

        return copier;
    }

    private static object CloneSet<T>(object set) => new HashSet<T>((HashSet<T>)set, ((HashSet<T>)set).Comparer);

    private static RemapField[] PlanOf(Type type)
    {
        if (Plans.TryGetValue(type, out var cached))
        {
            return cached;
        }

        var fields = new List<RemapField>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (DeclaredKind(f.FieldType) is { } kind)
                {
                    fields.Add(new RemapField(f, kind));
                }
            }
        }

        var plan = fields.ToArray();
        Plans[type] = plan;
        return plan;
    }

    // Numbers, structs, texts and other sealed values never point into a template, so they keep the clone's copy.
    private static RemapKind? DeclaredKind(Type t)
    {
        if (t.IsValueType || t == typeof(string))
        {
            return null;
        }

        if (t == typeof(object) || t.IsInterface || t.IsAbstract && !typeof(Component).IsAssignableFrom(t) && !typeof(Delegate).IsAssignableFrom(t))
        {
            return RemapKind.Any;
        }

        var kind = KindOf(t);
        if (kind is not null)
        {
            return kind;
        }

        // A class of the game's own could be subclassed by something the kinds above cover.
        return t.IsSealed ? null : RemapKind.Any;
    }

    private static RemapKind? KindOf(Type t)
    {
        if (typeof(SceneObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t) || t == typeof(Transform))
        {
            return RemapKind.Node;
        }

        if (typeof(Delegate).IsAssignableFrom(t))
        {
            return RemapKind.Delegate;
        }

        if (typeof(IList).IsAssignableFrom(t) && (t.IsArray || (t.IsGenericType && t.GetGenericArguments().Length == 1)))
        {
            return t.IsArray && t.GetArrayRank() != 1 ? null : RemapKind.List;
        }

        if (typeof(IDictionary).IsAssignableFrom(t))
        {
            return RemapKind.Dictionary;
        }

        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(HashSet<>))
        {
            return RemapKind.Set;
        }

        return null;
    }

    private readonly record struct RemapField(FieldInfo Field, RemapKind Kind);

    private sealed record ListCopier(Func<IList, IList> Copy, bool References);
}
