using System.Globalization;
using System.Reflection;
using System.Text;
using FoodChain.Engine;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// The sync hash of one frame, as a lockstep game checks for desyncs: the clock, the random source's state, the
/// host's own state (its routines, tweens, queues and UI) and every object in scene order with its shown state,
/// its transform and every field of every component (see <see cref="HashLayout"/>). <see cref="Describe"/> lists
/// the same values one line each, so two lists name the first field that differs.
/// </summary>
public static class StateHash
{
    private static readonly HashedField[] StaticFields = HashLayout.Statics(typeof(GameHost).Assembly, typeof(FoodChain.Game.Core.GameManager).Assembly);

    private static readonly HashedField[] LightHostFields =
        [.. HashLayout.Of(typeof(GameHost)).Where(f => f.Field.Name is "<Routines>k__BackingField" or "<Tweens>k__BackingField")];

    /// <summary>The full hash; without <paramref name="floats"/>, of every value but the floating-point ones (see <see cref="SyncHasher"/>).</summary>
    public static ulong Of(GameHost host, bool floats = true)
    {
        var h = new SyncHasher(floats);
        Add(h, host);
        return h.Value;
    }

    /// <summary>What a frame's light hash takes: the clock, the random source, the running routines and tweens.</summary>
    public static ulong Light(GameHost host, bool floats = true)
    {
        var h = new SyncHasher(floats);
        AddClock(h);
        HashLayout.AddNested(h, GameRandom.Source, 0);
        h.Add(host.ActiveSceneIndex);
        foreach (var field in LightHostFields)
        {
            field.Write(host, h);
        }

        return h.Value;
    }

    public static void Add(SyncHasher h, GameHost host)
    {
        AddClock(h);
        HashLayout.AddNested(h, GameRandom.Source, 0);
        foreach (var field in StaticFields)
        {
            field.Write(host, h);
        }

        foreach (var field in HashLayout.Of(typeof(GameHost)))
        {
            field.Write(host, h);
        }

        foreach (var root in host.Roots)
        {
            Add(h, root);
        }
    }

    /// <summary>One line per hashed value ("path | component | field | hash | value"), in the order they are hashed.</summary>
    public static List<string> Describe(GameHost host, bool floats = true)
    {
        var lines = new List<string>();
        var h = new SyncHasher(floats);
        h.Reset();
        AddClock(h);
        lines.Add(Line("(clock)", "GameTime", "time", h.Value, FormattableString.Invariant($"{GameTime.Time:R} scale {GameTime.Scale:R} frame {GameTime.Frame}")));
        h.Reset();
        HashLayout.AddNested(h, GameRandom.Source, 0);
        lines.Add(Line("(random)", GameRandom.Source.GetType().Name, "state", h.Value, string.Empty));
        foreach (var field in StaticFields)
        {
            h.Reset();
            field.Write(host, h);
            lines.Add(Line("(static)", field.Field.DeclaringType!.Name, field.Field.Name, h.Value, Show(field.Field.GetValue(null))));
        }

        DescribeFields(lines, "(host)", host, floats);
        foreach (var root in host.Roots)
        {
            Describe(lines, root, root.Name, floats);
        }

        return lines;
    }

    /// <summary>The first line where two descriptions differ, both sides, or null when they agree.</summary>
    public static string? FirstDifference(IReadOnlyList<string> ours, IReadOnlyList<string> theirs)
    {
        for (int i = 0; i < Math.Max(ours.Count, theirs.Count); i++)
        {
            string? a = i < ours.Count ? ours[i] : null;
            string? b = i < theirs.Count ? theirs[i] : null;
            if (Key(a) != Key(b))
            {
                return $"here:  {a ?? "(nothing more)"}\nthere: {b ?? "(nothing more)"}";
            }
        }

        return null;

        // The value text is for people; the hash decides.
        static string? Key(string? line) => line is null ? null : line[..NthIndex(line, " | ", 4)];
    }

    private static int NthIndex(string s, string part, int n)
    {
        int at = -1;
        for (int i = 0; i < n; i++)
        {
            int next = s.IndexOf(part, at + 1, StringComparison.Ordinal);
            if (next < 0)
            {
                return s.Length;
            }

            at = next;
        }

        return at;
    }

    private static void AddClock(SyncHasher h)
    {
        h.Add(GameTime.Frame);
        h.Add(GameTime.Time);
        h.Add(GameTime.UnscaledTime);
        h.Add(GameTime.Scale);
    }

    private static void Add(SyncHasher h, SceneObject obj)
    {
        AddShown(h, obj);
        foreach (var c in obj.Components)
        {
            h.Add(HashLayout.TypeHash(c.GetType()));
            HashLayout.WriterOf(c.GetType())(c, h);
        }

        foreach (var child in obj.Children)
        {
            Add(h, child);
        }
    }

    private static void AddShown(SyncHasher h, SceneObject obj)
    {
        h.Add(obj.Name);
        h.Add(obj.Tag);
        h.Add(obj.ActiveSelf);
        h.Add(obj.ActiveInHierarchy);
        h.Add(obj.IsDestroyed);
        h.Add(obj.Transform.LocalPosition);
        h.Add(obj.Transform.LocalRotation);
        h.Add(obj.Transform.LocalScale);
        h.Add(obj.Components.Count);
        h.Add(obj.Children.Count);
    }

    private static void Describe(List<string> lines, SceneObject obj, string path, bool floats)
    {
        var h = new SyncHasher(floats);
        AddShown(h, obj);
        var t = obj.Transform;
        lines.Add(Line(path, "(object)", "shown, transform", h.Value, FormattableString.Invariant(
            $"active {obj.ActiveSelf}/{obj.ActiveInHierarchy} destroyed {obj.IsDestroyed} at {t.LocalPosition} rotation {t.LocalRotation} scale {t.LocalScale}, {obj.Components.Count} components, {obj.Children.Count} children")));
        foreach (var c in obj.Components)
        {
            DescribeFields(lines, path, c, floats);
        }

        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var child in obj.Children)
        {
            // Siblings of one name are told apart by their place among themselves.
            int n = seen.GetValueOrDefault(child.Name);
            seen[child.Name] = n + 1;
            Describe(lines, child, path + "/" + child.Name + (n == 0 ? string.Empty : "#" + n.ToString(CultureInfo.InvariantCulture)), floats);
        }
    }

    private static void DescribeFields(List<string> lines, string path, object owner, bool floats)
    {
        var h = new SyncHasher(floats);
        foreach (var field in HashLayout.Of(owner.GetType()))
        {
            h.Reset();
            field.Write(owner, h);
            lines.Add(Line(path, owner.GetType().Name, field.Name, h.Value, Show(field.Field.GetValue(owner))));
        }
    }

    private static string Line(string path, string component, string field, ulong hash, string value) =>
        string.Create(CultureInfo.InvariantCulture, $"{path} | {component} | {field} | {hash:X16} | {value}");

    private static string Show(object? value) => value switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        bool b => b ? "true" : "false",
        SceneObject o => HashLayout.Counts(o) ? "object " + o.Name : "none (object " + o.Name + " is gone)",
        Component c => HashLayout.Counts(c.Object) ? c.GetType().Name + " on " + c.Object?.Name : "none (" + c.GetType().Name + " is gone)",
        System.Collections.ICollection c => FormattableString.Invariant($"{value.GetType().Name} of {c.Count}"),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.GetType().Name,
    };
}
