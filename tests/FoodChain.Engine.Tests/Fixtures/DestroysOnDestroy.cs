namespace FoodChain.Engine.Tests.Fixtures;

/// <summary>Destroys another object when its own is destroyed.</summary>
public sealed class DestroysOnDestroy : Component
{
    public SceneObject? Target;

    protected override void OnDestroyed() => SceneObject.Destroy(Target);
}
