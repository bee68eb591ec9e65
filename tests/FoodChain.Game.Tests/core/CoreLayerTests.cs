/*
 * Guards the layering of the game by reading the compiled assembly: a type in the core namespace
 * may use game types only from core and content. For each core type, Used gathers the types in its
 * declarations and method bodies, Named decodes the bodies' instructions, and Flatten opens arrays
 * and generics so that a type wrapped in another is still seen. Violations are collected in a
 * sorted set and reported together.
 */
using System.Reflection;
using System.Reflection.Emit;
using FoodChain.Game.Core;

namespace FoodChain.Game.Tests.Core;

/// <summary>The store and the calendar are the bottom of the game: they are handed what they use from above.</summary>
public sealed class CoreLayerTests
{
    /// <summary>
    /// The first entry is the namespace being checked, so the order matters; both entries are
    /// allowed as targets.
    /// </summary>
    private static readonly string[] Below = ["FoodChain.Game.Core", "FoodChain.Game.Content"];

    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte instructions have negative keys: 0xFE01
    /// becomes -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    [Fact]
    public void Core_uses_nothing_of_the_shell_the_graph_or_the_areas()
    {
        var uses = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(GameManager).Assembly.GetTypes().Where(t => t.Namespace == Below[0]))
        {
            foreach (var used in Used(type))
            {
                // Namespaces are compared exactly, so a new one nested under core or content
                // counts as forbidden until listed.
                if (used.Namespace is { } ns && ns.StartsWith("FoodChain.Game", StringComparison.Ordinal) && !Below.Contains(ns))
                {
                    uses.Add($"{type.Name} uses {used.FullName}");
                }
            }
        }

        Assert.True(uses.Count == 0, string.Join(Environment.NewLine, uses));
    }

    // Signatures, fields, locals and every type, field and method named in the method bodies.
    private static IEnumerable<Type> Used(Type type)
    {
        // Inherited members are left to the base type, which is itself reported as used.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var found = new List<Type>();
        found.AddRange(type.GetInterfaces());
        if (type.BaseType is { } baseType)
        {
            found.Add(baseType);
        }

        found.AddRange(type.GetFields(all).Select(f => f.FieldType));
        foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            found.AddRange(method.GetParameters().Select(p => p.ParameterType));
            if (method is MethodInfo info)
            {
                found.Add(info.ReturnType);
            }

            // Abstract methods have no body to read.
            if (method.GetMethodBody() is { } body)
            {
                found.AddRange(body.LocalVariables.Select(l => l.LocalType));
                found.AddRange(Named(method, body.GetILAsByteArray() ?? []));
            }
        }

        return found.SelectMany(Flatten);
    }

    private static IEnumerable<Type> Named(MethodBase method, byte[] il)
    {
        var module = method.Module;
        // Tokens inside generic code can refer to type parameters and resolve only with these
        // arguments at hand.
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int i = 0; i < il.Length;)
        {
            // 0xFE announces a two-byte instruction; any other first byte is the whole
            // instruction.
            short value = il[i] == 0xFE ? (short)(0xFE00 | il[i + 1]) : il[i];
            i += il[i] == 0xFE ? 2 : 1;
            var op = OpCodesByValue[value];
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                // The four bytes after these instructions are a metadata token, which only the
                // module that holds the method can resolve.
                var member = module.ResolveMember(BitConverter.ToInt32(il, i), typeArgs, methodArgs)!;
                switch (member)
                {
                    case Type t: yield return t; break;
                    case FieldInfo f: yield return f.DeclaringType!; yield return f.FieldType; break;
                    case MethodBase m:
                        yield return m.DeclaringType!;
                        foreach (var p in m.GetParameters())
                        {
                            yield return p.ParameterType;
                        }

                        break;
                }
            }

            // Must skip exactly the operand's size, or operand bytes would be read as
            // instructions. A switch holds a four-byte count and four bytes per target, so three
            // targets take 16 bytes.
            i += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, i)),
                _ => 4,
            };
        }
    }

    private static IEnumerable<Type> Flatten(Type type)
    {
        // Arrays, by-ref types and pointers are replaced by what they hold. Dictionary<string,
        // Foo[]> yields itself, string and Foo.
        if (type.HasElementType)
        {
            return Flatten(type.GetElementType()!);
        }

        return type.IsGenericType ? [type, .. type.GetGenericArguments().SelectMany(Flatten)] : [type];
    }
}
