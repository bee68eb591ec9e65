using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;
using FoodChain.Engine;

namespace FoodChain.Game.Tests.Soak;

/// <summary>One hashed field of a type: its name, where it is declared, and a compiled writer of its value.</summary>
public sealed record HashedField(FieldInfo Field, Action<object, SyncHasher> Write)
{
    public string Name => Field.DeclaringType == Field.ReflectedType || Field.DeclaringType is null
        ? Field.Name
        : Field.DeclaringType.Name + "." + Field.Name;
}

/// <summary>
/// Which values of an object go into the sync hash, found by reflection once per type and compiled, so new
/// components are covered without anyone listing their fields. Every instance field counts, private ones and
/// those of base classes included. Numbers, flags, texts, enums and structs go in by value; a scene object,
/// component or transform by its name (never its identity); a component's collections by their items in order,
/// those inside other objects by their size; any other object by its own fields, up to <see cref="MaxNesting"/>
/// objects deep, then by its type's name.
/// </summary>
public static class HashLayout
{
    public const int MaxNesting = 2;
    private const int MaxStructDepth = 4;
    private const ulong NullMark = 0x6E756C6CUL;

    private static readonly ConcurrentDictionary<Type, HashedField[]> ComponentFields = new();
    private static readonly ConcurrentDictionary<(Type Type, int Level), Action<object, SyncHasher>> NestedWriters = new();
    private static readonly ConcurrentDictionary<Type, ulong> TypeHashes = new();

    private static readonly MethodInfo AddObjectMethod = Method(nameof(AddObject));
    private static readonly MethodInfo AddComponentMethod = Method(nameof(AddComponent));
    private static readonly MethodInfo AddTransformMethod = Method(nameof(AddTransform));
    private static readonly MethodInfo AddDelegateMethod = Method(nameof(AddDelegate));
    private static readonly MethodInfo AddTypeMethod = Method(nameof(AddType));
    private static readonly MethodInfo AddNestedMethod = Method(nameof(AddNested));
    private static readonly MethodInfo AddInterfaceMethod = Method(nameof(AddInterface));
    private static readonly MethodInfo AddArrayMethod = Method(nameof(AddArray));
    private static readonly MethodInfo AddListMethod = Method(nameof(AddList));
    private static readonly MethodInfo AddDictionaryMethod = Method(nameof(AddDictionary));
    private static readonly MethodInfo AddHashSetMethod = Method(nameof(AddHashSet));
    private static readonly MethodInfo AddSequenceMethod = Method(nameof(AddSequence));
    private static readonly MethodInfo AddArrayBitsMethod = Method(nameof(AddArrayBits));
    private static readonly MethodInfo AddListBitsMethod = Method(nameof(AddListBits));
    private static readonly MethodInfo AddCountMethod = Method(nameof(AddCount));
    private static readonly ConcurrentDictionary<Type, Action<object, SyncHasher>> TypeWriters = new();

    /// <summary>The fields of a type (a component's, the host's), base classes' first, each in declaration order.</summary>
    public static HashedField[] Of(Type type) => ComponentFields.GetOrAdd(type, static t =>
        [.. FieldsOf(t).Select(f => new HashedField(f, CompileField(f, 0)))]);

    /// <summary>
    /// The static fields that can change (singletons, the dialogue session, the clock, the language) of every type in
    /// the given assemblies, by type and field name; not the test harness's hooks nor what a process loads once.
    /// </summary>
    public static HashedField[] Statics(params Assembly[] assemblies) =>
        [.. assemblies.SelectMany(a => a.GetTypes())
            .Where(t => !t.ContainsGenericParameters && !t.Name.StartsWith('<'))
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsLiteral && !f.IsInitOnly && !Skipped(f) && !typeof(Delegate).IsAssignableFrom(f.FieldType))
                .OrderBy(f => f.MetadataToken))
            .Select(f => new HashedField(f, CompileStatic(f)))];

    /// <summary>All of <see cref="Of"/>'s fields in one compiled writer, for the hash of every frame.</summary>
    public static Action<object, SyncHasher> WriterOf(Type type) => TypeWriters.GetOrAdd(type, static t =>
    {
        var owner = Expression.Parameter(typeof(object), "owner");
        var h = Expression.Parameter(typeof(SyncHasher), "h");
        var typed = Expression.Variable(t, "typed");
        var body = new List<Expression> { Expression.Assign(typed, Expression.Convert(owner, t)) };
        var fields = FieldsOf(t).ToList();
        body.AddRange(fields.Where(f => f.FieldType != typeof(bool)).Select(f => Emit(Expression.Field(typed, f), f.FieldType, h, 0, 0)));
        body.Add(PackedFlags(typed, fields, h));
        return Expression.Lambda<Action<object, SyncHasher>>(Expression.Block([typed], body), owner, h).Compile();
    });

    /// <summary>A stable number for a type, from its full name.</summary>
    public static ulong TypeHash(Type type) => TypeHashes.GetOrAdd(type, static t =>
    {
        var h = new SyncHasher();
        h.Add(t.FullName ?? t.Name);
        return h.Value;
    });

    // A destroyed object, or one left over from an earlier scene or host, tests as none, so it hashes as none: a
    // singleton left behind by an earlier game in this process is the same as no singleton in a fresh one.
    public static bool Counts(SceneObject? obj) => obj.IsAlive() || (obj?.IsTemplatePart ?? false);

    public static void AddObject(SyncHasher h, SceneObject? obj)
    {
        if (!Counts(obj))
        {
            h.Add(NullMark);
            return;
        }

        h.Add(obj!.Name);
    }

    public static void AddComponent(SyncHasher h, Component? component)
    {
        if (component is null || !Counts(component.Object))
        {
            h.Add(NullMark);
            return;
        }

        h.Add(component.Object.Name);
        h.Add(TypeHash(component.GetType()));
    }

    public static void AddTransform(SyncHasher h, Transform? transform) => AddObject(h, transform?.Owner);

    // Who subscribed is runtime wiring; whether anyone did, and how many, is state.
    public static void AddDelegate(SyncHasher h, Delegate? d)
    {
        if (d is null)
        {
            h.Add(NullMark);
            return;
        }

        h.Add(d.HasSingleTarget ? 1 : 2);
        h.Add(d.Method.Name);
    }

    public static void AddType(SyncHasher h, Type? type) => h.Add(type is null ? NullMark : TypeHash(type));

    // A component held through an interface is a reference, as it is through a field of its own type.
    public static void AddInterface(SyncHasher h, object? value, int level)
    {
        if (value is Component component)
        {
            AddComponent(h, component);
            return;
        }

        AddNested(h, value, level);
    }

    public static void AddNested(SyncHasher h, object? value, int level)
    {
        if (value is null)
        {
            h.Add(NullMark);
            return;
        }

        var type = value.GetType();
        if (level > MaxNesting)
        {
            h.Add(TypeHash(type));
            return;
        }

        NestedWriters.GetOrAdd((type, level), static key => CompileNested(key.Type, key.Level))(value, h);
    }

    public static void AddArray<T>(SyncHasher h, T[]? items, Action<T, SyncHasher> item)
    {
        if (items is null)
        {
            h.Add(NullMark);
            return;
        }

        h.Add(items.Length);
        foreach (var x in items)
        {
            item(x, h);
        }
    }

    public static void AddList<T>(SyncHasher h, List<T>? items, Action<T, SyncHasher> item)
    {
        if (items is null)
        {
            h.Add(NullMark);
            return;
        }

        h.Add(items.Count);
        foreach (var x in items)
        {
            item(x, h);
        }
    }

    // A dictionary's order of enumeration follows its adds and removes, never the keys' hash codes, so it is the
    // same in every process that made the same calls.
    public static void AddDictionary<TKey, TValue>(SyncHasher h, Dictionary<TKey, TValue>? items, Action<TKey, SyncHasher> key, Action<TValue, SyncHasher> value)
        where TKey : notnull
    {
        if (items is null)
        {
            h.Add(NullMark);
            return;
        }

        h.Add(items.Count);
        foreach (var (k, v) in items)
        {
            key(k, h);
            value(v, h);
        }
    }

    public static void AddHashSet<T>(SyncHasher h, HashSet<T>? items, Action<T, SyncHasher> item)
    {
        if (items is null)
        {
            h.Add(NullMark);
            return;
        }

        h.Add(items.Count);
        foreach (var x in items)
        {
            item(x, h);
        }
    }

    public static void AddArrayBits<T>(SyncHasher h, T[]? items)
        where T : unmanaged
    {
        if (items is null)
        {
            h.Add(NullMark);
            return;
        }

        AddBits<T>(h, items.AsSpan());
    }

    public static void AddListBits<T>(SyncHasher h, List<T>? items)
        where T : unmanaged
    {
        if (items is null)
        {
            h.Add(NullMark);
            return;
        }

        AddBits<T>(h, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items));
    }

    private static void AddBits<T>(SyncHasher h, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        if (!h.Floats && IsFloating(typeof(T)))
        {
            h.Add(items.Length);
            return;
        }

        h.Add(System.Runtime.InteropServices.MemoryMarshal.AsBytes(items));
    }

    public static void AddCount(SyncHasher h, System.Collections.ICollection? items) => h.Add(items is null ? -1 : items.Count);

    public static void AddSequence<T>(SyncHasher h, IEnumerable<T>? items, Action<T, SyncHasher> item)
    {
        if (items is null)
        {
            h.Add(NullMark);
            return;
        }

        int count = 0;
        foreach (var x in items)
        {
            item(x, h);
            count++;
        }

        h.Add(count);
    }

    // Flags go in together, one bit each: a component has a handful, and every frame has thousands of components.
    private static Expression PackedFlags(Expression typed, List<FieldInfo> fields, ParameterExpression h)
    {
        Expression bits = Expression.Constant(1UL);
        foreach (var f in fields.Where(f => f.FieldType == typeof(bool)))
        {
            bits = Expression.Or(
                Expression.LeftShift(bits, Expression.Constant(1)),
                Expression.Condition(Expression.Field(typed, f), Expression.Constant(1UL), Expression.Constant(0UL)));
        }

        return Expression.Call(h, nameof(SyncHasher.Add), null, bits);
    }

    // Not state: the owner of a component is the object hashed around it; a host's generation counts the hosts this
    // process has made; a graphic's rectangle is a cache of its object's own RectTransform, filled on first read,
    // and the soak's player reads some that the replay never does; the log and sound hooks belong to the test, and
    // the dialogue files are loaded once per process.
    private static bool Skipped(FieldInfo f) =>
        (f.DeclaringType == typeof(Component) && f.Name == "<Object>k__BackingField") ||
        (f.DeclaringType == typeof(GameHost) && f.Name is "<Generation>k__BackingField" or "generationCounter" or "<Current>k__BackingField") ||
        (f.DeclaringType == typeof(Graphic) && f.Name == "rect") ||
        (f.DeclaringType == typeof(Log) && f.Name == "<Sink>k__BackingField") ||
        (f.DeclaringType == typeof(AudioSource) && f.Name == "<Output>k__BackingField") ||
        f.FieldType == typeof(FoodChain.Engine.Dialogue.DialogueDatabase);

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            chain.Add(t);
        }

        chain.Reverse();
        return chain.SelectMany(t => t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(f => !Skipped(f))
            .OrderBy(f => f.MetadataToken));
    }

    private static Action<object, SyncHasher> CompileField(FieldInfo field, int level)
    {
        var owner = Expression.Parameter(typeof(object), "owner");
        var h = Expression.Parameter(typeof(SyncHasher), "h");
        var value = Expression.Field(Expression.Convert(owner, field.DeclaringType!), field);
        return Expression.Lambda<Action<object, SyncHasher>>(Emit(value, field.FieldType, h, level, 0), owner, h).Compile();
    }

    private static Action<object, SyncHasher> CompileStatic(FieldInfo field)
    {
        var owner = Expression.Parameter(typeof(object), "owner");
        var h = Expression.Parameter(typeof(SyncHasher), "h");
        return Expression.Lambda<Action<object, SyncHasher>>(Emit(Expression.Field(null, field), field.FieldType, h, 0, 0), owner, h).Compile();
    }

    private static Action<object, SyncHasher> CompileNested(Type type, int level)
    {
        var owner = Expression.Parameter(typeof(object), "owner");
        var h = Expression.Parameter(typeof(SyncHasher), "h");
        var typed = Expression.Variable(type, "typed");
        var body = new List<Expression>
        {
            Expression.Call(h, nameof(SyncHasher.Add), null, Expression.Constant(TypeHash(type))),
            Expression.Assign(typed, Expression.Convert(owner, type)),
        };
        if (IsLeaf(type) || type.IsValueType)
        {
            body.Add(Emit(typed, type, h, level, 0));
        }
        else
        {
            // A value that cannot change once made (a sound, a dialogue file) is told apart by its plain fields;
            // its contents, the same in every process, would only cost time every frame.
            var fields = FieldsOf(type).ToList();
            bool frozen = fields.TrueForAll(f => f.IsInitOnly);
            body.AddRange(fields.Select(f => frozen && CollectionKind(f.FieldType) is not null
                ? typeof(System.Collections.ICollection).IsAssignableFrom(f.FieldType)
                    ? Expression.Call(AddCountMethod, h, Expression.Convert(Expression.Field(typed, f), typeof(System.Collections.ICollection)))
                    : Expression.Empty()
                : Emit(Expression.Field(typed, f), f.FieldType, h, level, 0)));
        }

        body.Add(Expression.Empty());

        return Expression.Lambda<Action<object, SyncHasher>>(Expression.Block([typed], body), owner, h).Compile();
    }

    // Types written by value or by name, never by their own fields.
    private static bool IsLeaf(Type t) =>
        t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal) || t == typeof(DateTime) || t == typeof(TimeSpan)
        || typeof(SceneObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t) || t == typeof(Transform)
        || typeof(Delegate).IsAssignableFrom(t) || typeof(MemberInfo).IsAssignableFrom(t) || CollectionKind(t) is not null;

    private static Expression Emit(Expression value, Type type, ParameterExpression h, int level, int structDepth)
    {
        Expression Add(Expression x) => Expression.Call(h, nameof(SyncHasher.Add), null, x);
        Expression Static(MethodInfo m, params Expression[] args) => Expression.Call(m, [h, .. args]);

        if (type == typeof(bool) || type == typeof(float) || type == typeof(double) || type == typeof(decimal) ||
            type == typeof(int) || type == typeof(long) || type == typeof(ulong) || type == typeof(string) ||
            type == typeof(Vector3) || type == typeof(Quaternion))
        {
            return Add(value);
        }

        if (type.IsEnum)
        {
            return Add(Expression.Convert(Expression.Convert(value, Enum.GetUnderlyingType(type)), typeof(long)));
        }

        if (type.IsPrimitive)
        {
            // byte, short, char, uint, nint and the like: widened unchanged.
            return Add(Expression.Convert(value, typeof(long)));
        }

        if (type == typeof(DateTime) || type == typeof(TimeSpan))
        {
            return Add(Expression.Property(value, "Ticks"));
        }

        if (typeof(SceneObject).IsAssignableFrom(type))
        {
            return Static(AddObjectMethod, value);
        }

        if (typeof(Component).IsAssignableFrom(type))
        {
            return Static(AddComponentMethod, Expression.Convert(value, typeof(Component)));
        }

        if (type == typeof(Transform))
        {
            return Static(AddTransformMethod, value);
        }

        if (typeof(Delegate).IsAssignableFrom(type))
        {
            return Static(AddDelegateMethod, Expression.Convert(value, typeof(Delegate)));
        }

        if (typeof(Type).IsAssignableFrom(type))
        {
            return Static(AddTypeMethod, Expression.Convert(value, typeof(Type)));
        }

        if (typeof(MemberInfo).IsAssignableFrom(type))
        {
            return Add(Expression.Property(value, nameof(MemberInfo.Name)));
        }

        if (CollectionKind(type) is { } kind)
        {
            // Inside another object a collection goes in by its size: its items would be objects that point back
            // (a pooled icon's pool), and every frame would pay for them many times over.
            return level == 0
                ? EmitCollection(value, type, kind, h, level, structDepth)
                : typeof(System.Collections.ICollection).IsAssignableFrom(type)
                    ? Expression.Call(AddCountMethod, h, Expression.Convert(value, typeof(System.Collections.ICollection)))
                    : Add(Expression.Constant(TypeHash(type)));
        }

        if (type.IsValueType)
        {
            if (Nullable.GetUnderlyingType(type) is { } inner)
            {
                return Expression.Block(
                    Add(Expression.Property(value, "HasValue")),
                    Emit(Expression.Call(value, "GetValueOrDefault", null), inner, h, level, structDepth + 1));
            }

            if (structDepth >= MaxStructDepth)
            {
                return Add(Expression.Constant(TypeHash(type)));
            }

            var fields = FieldsOf(type).ToList();
            if (fields.Count == 0)
            {
                return Add(Expression.Constant(TypeHash(type)));
            }

            // Read the struct once, then its fields.
            var copy = Expression.Variable(type, "s" + structDepth);
            return Expression.Block(
                [copy],
                [Expression.Assign(copy, value), .. fields.Select(f => Emit(Expression.Field(copy, f), f.FieldType, h, level, structDepth + 1))]);
        }

        return Static(type.IsInterface ? AddInterfaceMethod : AddNestedMethod, Expression.Convert(value, typeof(object)), Expression.Constant(level + 1));
    }

    private enum Collection
    {
        Array,
        List,
        Dictionary,
        HashSet,
        Sequence,
    }

    private static Collection? CollectionKind(Type t)
    {
        if (t.IsArray)
        {
            return t.GetArrayRank() == 1 ? Collection.Array : null;
        }

        if (t.IsGenericType)
        {
            var def = t.GetGenericTypeDefinition();
            if (def == typeof(List<>))
            {
                return Collection.List;
            }

            if (def == typeof(Dictionary<,>))
            {
                return Collection.Dictionary;
            }

            if (def == typeof(HashSet<>))
            {
                return Collection.HashSet;
            }
        }

        return t != typeof(string) && SequenceItem(t) is not null ? Collection.Sequence : null;
    }

    private static Type? SequenceItem(Type t)
    {
        var sequence = t.IsInterface && t.IsGenericType && t.GetGenericTypeDefinition() == typeof(IEnumerable<>)
            ? t
            : t.GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IEnumerable<>));
        return sequence?.GetGenericArguments()[0];
    }

    private static Expression EmitCollection(Expression value, Type type, Collection kind, ParameterExpression h, int level, int depth)
    {
        switch (kind)
        {
            case Collection.Array:
                {
                    var item = type.GetElementType()!;
                    if (IsBits(item))
                    {
                        return Expression.Call(AddArrayBitsMethod.MakeGenericMethod(item), h, value);
                    }

                    return Expression.Call(AddArrayMethod.MakeGenericMethod(item), h, value, ItemWriter(item, level, depth));
                }

            case Collection.List:
                {
                    var item = type.GetGenericArguments()[0];
                    if (IsBits(item))
                    {
                        return Expression.Call(AddListBitsMethod.MakeGenericMethod(item), h, value);
                    }

                    return Expression.Call(AddListMethod.MakeGenericMethod(item), h, value, ItemWriter(item, level, depth));
                }

            case Collection.Dictionary:
                {
                    var args = type.GetGenericArguments();
                    return Expression.Call(AddDictionaryMethod.MakeGenericMethod(args), h, value, ItemWriter(args[0], level, depth), ItemWriter(args[1], level, depth));
                }

            case Collection.HashSet:
                {
                    var item = type.GetGenericArguments()[0];
                    return Expression.Call(AddHashSetMethod.MakeGenericMethod(item), h, value, ItemWriter(item, level, depth));
                }

            default:
                {
                    var item = SequenceItem(type)!;
                    var sequence = typeof(IEnumerable<>).MakeGenericType(item);
                    return Expression.Call(AddSequenceMethod.MakeGenericMethod(item), h, Expression.Convert(value, sequence), ItemWriter(item, level, depth));
                }
        }
    }

    private static bool IsFloating(Type t) => t == typeof(float) || t == typeof(double) ||
        t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Vector4) || t == typeof(Quaternion);

    // Numbers whose bits are exactly their value, with no padding between them.
    private static bool IsBits(Type t) => (t.IsPrimitive && t != typeof(nint) && t != typeof(nuint)) || t.IsEnum ||
        t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Vector4) || t == typeof(Quaternion);

    private static ConstantExpression ItemWriter(Type item, int level, int depth)
    {
        var x = Expression.Parameter(item, "item");
        var h = Expression.Parameter(typeof(SyncHasher), "h");
        var writer = Expression.Lambda(typeof(Action<,>).MakeGenericType(item, typeof(SyncHasher)), Emit(x, item, h, level, depth + 1), x, h).Compile();
        return Expression.Constant(writer);
    }

    private static MethodInfo Method(string name) => typeof(HashLayout).GetMethod(name, BindingFlags.Public | BindingFlags.Static)!;
}
