namespace FoodChain.Engine;

/// <summary>Liveness tests: a destroyed object, or one left over from an earlier host, "tests as none".</summary>
public static class ObjectExtensions
{
    public static bool IsAlive(this SceneObject? obj) =>
        obj is not null && !obj.IsDestroyed && !obj.IsTemplatePart && obj.Host is { } host
        && host == GameHost.Current && obj.Generation == host.Generation;

    public static bool IsAlive(this Component? component) => component is not null && component.Object.IsAlive();
}
