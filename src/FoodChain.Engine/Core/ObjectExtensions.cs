namespace FoodChain.Engine;

/// <summary>Liveness tests: a destroyed object, or one left over from an earlier host, "tests as none".</summary>
public static class ObjectExtensions
{
    public static bool IsAlive(this SceneObject? obj) =>
        obj is not null && !obj.IsDestroyed && !obj.IsTemplatePart && obj.Host is { } host
        && host == GameHost.Current && obj.Generation == host.Generation;

    public static bool IsAlive(this Component? component) => component is not null && component.Object.IsAlive();

    /// <summary>
    /// A reference held through an interface, or none when it is a component whose object has gone, so that a
    /// reference handed down by a builder tests as a singleton's would.
    /// </summary>
    public static T? Live<T>(this T? reference)
        where T : class => reference is Component component && !component.IsAlive() ? null : reference;
}
