using System.Numerics;
using System.Reflection;
using System.Security.Cryptography;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// A fingerprint of the whole game state: every object in scene order with its shown state and world position,
/// every public number, flag, text, date and vector field of every component (the store's counters, the meters,
/// the prices, whatever areas have), the calendar, label texts, pictures and fills, drawn lines, the advertising
/// campaigns, the looks and animator states of meshes (the farms' plants and buildings), outlines, toggles and the clock.
/// </summary>
public static class StateHash
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    public static string Of(GameHost host)
    {
        using var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            w.Write(host.ActiveSceneIndex);
            w.Write(GameTime.Time);
            w.Write(GameTime.Scale);
            foreach (var root in host.Roots)
            {
                Write(w, root);
            }

            if (TimeController.Instance.IsAlive())
            {
                var calendar = TimeController.Instance!;
                w.Write(calendar.CurrentDate.Ticks);
                foreach (var (month, balance) in calendar.BalanceHistory)
                {
                    w.Write(month);
                    w.Write(balance);
                }
            }
        }

        return Convert.ToHexString(SHA256.HashData(stream.ToArray()));
    }

    private static void Write(BinaryWriter w, SceneObject obj)
    {
        w.Write(obj.Name);
        w.Write(obj.ActiveSelf);
        Write(w, obj.Transform.Position);
        foreach (var c in obj.Components)
        {
            w.Write(c.GetType().FullName ?? c.GetType().Name);
            WriteShown(w, c);

            foreach (var f in FieldsOf(c.GetType()))
            {
                WriteValue(w, f.GetValue(c));
            }
        }

        w.Write(obj.Children.Count);
        foreach (var child in obj.Children)
        {
            Write(w, child);
        }
    }

    // What components show through properties rather than fields: texts, pictures and fills, lines, campaigns.
    private static void WriteShown(BinaryWriter w, Component c)
    {
        switch (c)
        {
            case Label label:
                w.Write(label.Text ?? string.Empty);
                break;
            case Image image:
                w.Write(image.Sprite ?? string.Empty);
                w.Write(image.FillAmount);
                break;
            case WorldLabel label:
                w.Write(label.Text);
                break;
            case LineRenderer line:
                w.Write(line.PositionCount);
                for (int i = 0; i < line.PositionCount; i++)
                {
                    Write(w, line.GetPosition(i));
                }

                break;
            case MeshRenderer mesh:
                w.Write(mesh.Visible);
                w.Write(mesh.Material?.Name ?? string.Empty);
                break;
            case Animator animator:
                w.Write(animator.CurrentState ?? string.Empty);
                w.Write(animator.Speed);
                break;
            case Outline outline:
                w.Write(outline.Enabled);
                w.Write(outline.Width);
                break;
            case Toggle toggle:
                w.Write(toggle.IsOn);
                break;
            case Game.Office.AdvertTable ads:
                w.Write(ads.BrochureOn);
                w.Write(ads.TvShowOn);
                w.Write(ads.TiktikOn);
                w.Write(ads.MyTubeOn);
                break;
        }
    }

    private static void WriteValue(BinaryWriter w, object? value)
    {
        switch (value)
        {
            case null: w.Write((byte)0); break;
            case int i: w.Write(i); break;
            case long l: w.Write(l); break;
            case float f: w.Write(f); break;
            case double d: w.Write(d); break;
            case bool b: w.Write(b); break;
            case string s: w.Write(s); break;
            case DateTime t: w.Write(t.Ticks); break;
            case Vector2 v: w.Write(v.X); w.Write(v.Y); break;
            case Vector3 v: Write(w, v); break;
            case Enum e: w.Write(Convert.ToInt64(e, System.Globalization.CultureInfo.InvariantCulture)); break;
            default: w.Write((byte)1); break;
        }
    }

    private static void Write(BinaryWriter w, Vector3 v)
    {
        w.Write(v.X);
        w.Write(v.Y);
        w.Write(v.Z);
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!FieldsByType.TryGetValue(type, out var fields))
        {
            // Declaration order (by metadata token) keeps the hash the same in every process.
            fields = [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(f => IsHashed(f.FieldType))
                .OrderBy(f => f.DeclaringType?.FullName, StringComparer.Ordinal)
                .ThenBy(f => f.MetadataToken)];
            FieldsByType[type] = fields;
        }

        return fields;
    }

    private static bool IsHashed(Type t) =>
        t == typeof(int) || t == typeof(long) || t == typeof(float) || t == typeof(double) || t == typeof(bool) ||
        t == typeof(string) || t == typeof(DateTime) || t == typeof(Vector2) || t == typeof(Vector3) || t.IsEnum ||
        (Nullable.GetUnderlyingType(t) is { } inner && IsHashed(inner));
}
