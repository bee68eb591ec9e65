using System.Collections;
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Restaurant;

/// <summary>Lets a floating debug text drift upward and removes it when its time is up.</summary>
public sealed class DebugText : Component
{
    private const float RiseSpeed = 0.4f;

    public float lifetime = 1f;

    protected override void OnStart() => StartRoutine(Expire());

    protected override void OnFrame() => Transform.LocalPosition += new Vector3(0, RiseSpeed * GameTime.Delta, 0);

    private IEnumerator Expire()
    {
        yield return Wait.Seconds(lifetime);
        SceneObject.Destroy(Object);
    }
}
