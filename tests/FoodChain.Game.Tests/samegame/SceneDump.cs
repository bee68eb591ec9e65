/*
 * Turns a built scene into lines of text by walking its objects recursively and reading component
 * fields through reflection. Of starts at the host's roots, Add writes an object's own lines
 * before it descends into the children, and the three-argument Show renders a field value, calling
 * itself for items and nested fields. Scene objects, components and transforms found in fields end
 * as paths, which keeps the value walk from wandering off through the scene graph. The lines serve
 * for comparison, so field order and number format are fixed here.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text;
using FoodChain.Engine;

namespace FoodChain.Game.Tests.SameGame;

/// <summary>
/// Every object of a built scene, depth first: its path, shown state and transform, then each component with every
/// field (private ones too) and every handler of every delegate, one line each, so that two builds' dumps diff line
/// by line. References print as paths; lambdas as the method that holds them, not their generated names.
/// </summary>
public static class SceneDump
{
    /// <summary>
    /// Values are opened at depths 0, 1 and 2; at depth 3 only the type name and "(more)" appear.
    /// Strings, numbers and scene references are handled before this limit, so they still print at
    /// that depth.
    /// </summary>
    private const int MaxDepth = 3;
    private const int MaxItems = 40;
    /// <summary>
    /// DeclaredOnly goes with the loops over BaseType: a level yields its own fields only, so
    /// inherited ones are not listed twice, and private fields of a base class, which reflection on
    /// the derived type leaves out, are still reached.
    /// </summary>
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static List<string> Of(GameHost host)
    {
        var lines = new List<string>();
        foreach (var root in host.Roots)
        {
            Add(lines, root, root.Name);
        }

        return lines;
    }

    private static void Add(List<string> lines, SceneObject obj, string path)
    {
        var t = obj.Transform;
        lines.Add($"{path} | active {obj.ActiveSelf} | pos {Show(t.LocalPosition)} rot {Show(t.LocalRotation)} scale {Show(t.LocalScale)} | tag {obj.Tag}");
        foreach (var c in obj.Components)
        {
            string head = $"{path} | {c.GetType().Name}";
            lines.Add(head);
            for (var type = c.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            {
                // GetFields promises no order, so the sort by metadata token keeps the lines
                // steady.
                foreach (var f in type.GetFields(Instance).OrderBy(f => f.MetadataToken))
                {
                    // A new seen set per field lets an object held by two fields be opened under
                    // both.
                    lines.Add($"{head} | {type.Name}.{FieldName(f)} = {Show(f.GetValue(c), 0, [])}");
                }
            }
        }

        var counts = new Dictionary<string, int>();
        foreach (var child in obj.Children)
        {
            // Siblings of one name are told apart by number: three called Cow give Cow, Cow[1] and
            // Cow[2].
            int n = counts.GetValueOrDefault(child.Name);
            counts[child.Name] = n + 1;
            Add(lines, child, path + "/" + child.Name + (n > 0 ? $"[{n}]" : string.Empty));
        }
    }

    private static string FieldName(FieldInfo f) =>
        f.Name.StartsWith('<') && f.Name.Contains(">k__BackingField", StringComparison.Ordinal) ? f.Name[1..f.Name.IndexOf('>', StringComparison.Ordinal)] : f.Name;

    /// <summary>
    /// Climbs from the object to its root and reverses the names. Unlike the paths built in Add,
    /// these carry no sibling number.
    /// </summary>
    public static string PathOf(SceneObject obj)
    {
        var parts = new List<string>();
        for (var o = obj; o is not null; o = o.Parent)
        {
            parts.Add(o.Name);
        }

        parts.Reverse();
        return string.Join('/', parts);
    }

    /// <summary>
    /// Case order matters: a string is also an IEnumerable and must be caught before the collection
    /// branch, and float and double need their round-trip format before the general number case.
    /// </summary>
    private static string Show(object? value, int depth, HashSet<object> seen)
    {
        switch (value)
        {
            case null:
                return "null";
            case string s:
                // Where the build stands is no part of the game.
                return '"' + s.Replace(AppContext.BaseDirectory.TrimEnd('/'), "(bin)", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal) + '"';
            case float f:
                return f.ToString("R", CultureInfo.InvariantCulture);
            case double d:
                return d.ToString("R", CultureInfo.InvariantCulture);
            case Vector2 or Vector3 or Vector4 or Quaternion:
                return Show(value);
            case IFormattable p when value.GetType().IsPrimitive || value is Enum or decimal:
                return p.ToString(null, CultureInfo.InvariantCulture);
            case bool b:
                return b ? "true" : "false";
            case SceneObject o:
                return "obj " + (o.IsDestroyed ? "(destroyed) " : string.Empty) + PathOf(o);
            case Component c:
                return "comp " + PathOf(c.Object) + "#" + c.GetType().Name;
            case Transform tr:
                return "transform " + PathOf(tr.Owner);
            case Delegate del:
                return "handlers [" + string.Join(", ", del.GetInvocationList().Select(Handler)) + "]";
            case Type type:
                return "type " + type.Name;
        }

        var vt = value.GetType();
        // Structs skip the seen set because a boxed copy has no identity to loop back to. Entries
        // are not removed, so an object met twice within one field is opened once and then cut
        // short, which also ends cycles.
        if (depth >= MaxDepth || (!vt.IsValueType && !seen.Add(value)))
        {
            return vt.Name + " (more)";
        }

        if (value is IEnumerable items)
        {
            var shown = new List<string>();
            int count = 0;
            // The loop runs past MaxItems so that count is the full length: 100 items print as
            // count 100 with 40 shown.
            foreach (object? item in items)
            {
                if (count++ < MaxItems)
                {
                    shown.Add(Show(item, depth + 1, seen));
                }
            }

            return $"{Generic(vt)} count {count} [{string.Join(", ", shown)}]";
        }

        // Library classes that are not collections print by name alone, as their private fields
        // are not game state; System structs such as KeyValuePair go on and are opened.
        if (vt.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && !vt.IsValueType)
        {
            return vt.Name;
        }

        var sb = new StringBuilder(Generic(vt)).Append(" {");
        for (var type = vt; type is not null && type != typeof(object) && type != typeof(ValueType); type = type.BaseType)
        {
            foreach (var f in type.GetFields(Instance).OrderBy(f => f.MetadataToken))
            {
                sb.Append(' ').Append(FieldName(f)).Append('=').Append(Show(f.GetValue(value), depth + 1, seen)).Append(';');
            }
        }

        return sb.Append(" }").ToString();
    }

    private static string Generic(Type t) => t.IsGenericType ? t.Name[..t.Name.IndexOf('`', StringComparison.Ordinal)] + "<" + string.Join(",", t.GetGenericArguments().Select(Generic)) + ">" : t.Name;

    private static string Handler(Delegate d)
    {
        var m = d.Method;
        var owner = m.DeclaringType;
        // Climbs out of the generated closure classes, whose names start with an angle bracket, to
        // the class that wrote the lambda.
        while (owner is not null && owner.Name.StartsWith('<'))
        {
            owner = owner.DeclaringType;
        }

        string name = m.Name.StartsWith('<') ? "lambda in " + m.Name[1..m.Name.IndexOf('>', StringComparison.Ordinal)] : m.Name;
        string target = d.Target switch
        {
            Component c => " on " + PathOf(c.Object),
            SceneObject o => " on " + PathOf(o),
            _ => string.Empty,
        };
        return $"{owner?.Name}.{name}{target}";
    }

    private static string Show(object v) => v switch
    {
        Vector2 a => FormattableString.Invariant($"({a.X:R},{a.Y:R})"),
        Vector3 a => FormattableString.Invariant($"({a.X:R},{a.Y:R},{a.Z:R})"),
        Vector4 a => FormattableString.Invariant($"({a.X:R},{a.Y:R},{a.Z:R},{a.W:R})"),
        Quaternion a => FormattableString.Invariant($"({a.X:R},{a.Y:R},{a.Z:R},{a.W:R})"),
        _ => v.ToString() ?? string.Empty,
    };
}
