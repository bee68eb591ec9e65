/*
 * Resolves an action node to a component and method by reflection, then calls it. Run and Fault
 * share Find, so a check made beforehand applies the same rules as the real call. Find gets the
 * target from the current host by name and asks Lookup about each component's type, with the
 * answers kept in Marked. A failure to resolve is reported as text, while an exception from the
 * method itself is handled in Invoke by the host's error policy.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace FoodChain.Engine.Dialogue;

/// <summary>
/// Runs action nodes: a parameterless method marked <see cref="DialogueActionAttribute"/> on a component of
/// the named scene object. Anything else is logged and skipped, so a dialogue file can never call arbitrary code.
/// </summary>
internal static class DialogueActions
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// Keyed by the component's runtime type and the method name. A null value records a search
    /// that found nothing, so misses are not searched again either.
    /// </summary>
    private static readonly Dictionary<(Type, string), MethodInfo?> Marked = [];

    public static void Run(string dialogue, DialogueNodeDefinition node)
    {
        string where = $"Dialogue \"{dialogue}\", node \"{node.Id}\"";
        var host = GameHost.Current;
        if (Find(host, node, out var component, out var fault) is not { } method)
        {
            Log.Error($"{where}: {fault}; the action is skipped.");
            return;
        }

        // A found method implies a live target, which in turn needs a host, so neither host nor
        // component can be null here.
        Invoke(host!, method, component!, where);
    }

    /// <summary>What keeps the action node from running in the present scene, or null when it can run.</summary>
    public static string? Fault(DialogueNodeDefinition node)
    {
        Find(GameHost.Current, node, out _, out var fault);
        return fault;
    }

    private static MethodInfo? Find(GameHost? host, DialogueNodeDefinition node, out Component? component, out string? fault)
    {
        component = null;
        var target = host?.Find(node.Target!);
        // With no host running the target is null as well, so that case gives the same fault as an
        // unknown name.
        if (!target.IsAlive())
        {
            fault = $"there is no scene object \"{node.Target}\"";
            return null;
        }

        var name = node.Method!;
        // Components are tried in the order of adding, and the first with a matching method is the
        // only one called.
        foreach (var c in target!.Components)
        {
            if (Lookup(c.GetType(), name) is { } method)
            {
                component = c;
                fault = null;
                return method;
            }
        }

        // Reached only on failure; the looser search, by name alone, just picks the more helpful
        // message.
        fault = HasAnyMethod(target, name)
            ? $"\"{node.Target}\" has a method \"{name}\", but it is not marked [DialogueAction] or takes parameters"
            : $"\"{node.Target}\" has no method \"{name}\"";
        return null;
    }

    private static MethodInfo? Lookup(Type type, string name)
    {
        if (Marked.TryGetValue((type, name), out var cached))
        {
            return cached;
        }

        MethodInfo? found = null;
        for (var t = type; t is not null && found is null; t = t.BaseType)
        {
            // Each level is read separately because GetMethods on a derived type leaves out the
            // private methods of its base types. Starting at the derived type lets its own method
            // win.
            foreach (var method in t.GetMethods(Instance | BindingFlags.DeclaredOnly))
            {
                // With inherit on, an override counts as marked when only the base method carries
                // the attribute.
                if (method.Name == name && method.GetParameters().Length == 0 && method.IsDefined(typeof(DialogueActionAttribute), inherit: true))
                {
                    found = method;
                    break;
                }
            }
        }

        Marked[(type, name)] = found;
        return found;
    }

    private static bool HasAnyMethod(SceneObject target, string name)
    {
        foreach (var component in target.Components)
        {
            for (var t = component.GetType(); t is not null; t = t.BaseType)
            {
                foreach (var method in t.GetMethods(Instance | BindingFlags.DeclaredOnly))
                {
                    if (method.Name == name)
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    private static void Invoke(GameHost host, MethodInfo method, Component component, string where)
    {
        try
        {
            method.Invoke(component, null);
        }
        catch (TargetInvocationException ex) when (ex.InnerException is { } inner)
        {
            if (host.Errors == ErrorPolicy.Rethrow)
            {
                // Reflection wraps the method's exception; this throws the inner one with its
                // first stack trace kept, which a plain throw of inner would reset.
                ExceptionDispatchInfo.Capture(inner).Throw();
            }

            // The dialogue goes on: one failing outcome should not leave the panel stuck open.
            Log.Error($"{where}: {method.Name} failed: {inner.GetType().Name}: {inner.Message}");
        }
    }
}
