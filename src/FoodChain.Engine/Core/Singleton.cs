namespace FoodChain.Engine;

/// <summary>The single-instance rule of the game's managers.</summary>
public static class Singleton
{
    /// <summary>
    /// Makes <paramref name="self"/> the instance unless a live one exists, in which case the copy
    /// destroys its own scene object. Returns whether <paramref name="self"/> is now the instance.
    /// </summary>
    public static bool Claim<T>(ref T? instance, T self)
        where T : Component
    {
        if (instance is not null && instance != self && instance.IsAlive())
        {
            SceneObject.Destroy(self.Object);
            return false;
        }

        instance = self;
        return true;
    }

    /// <summary>The instance when it is alive, otherwise null.</summary>
    public static T? Live<T>(T? instance)
        where T : Component => instance.Live();
}
