using FoodChain.Engine;

namespace FoodChain.Game.Core;

/// <summary>
/// A pooled flying icon with its way home: back to its pool when it lands, crediting what it carries. Made once per
/// icon, so a flight needs no closure of its own.
/// </summary>
internal sealed class IconFlight(SceneObject icon, Queue<IconFlight> pool, Action<GameManager>? credit)
{
    public SceneObject Icon => icon;

    public void Land()
    {
        icon.SetActive(false);
        pool.Enqueue(this);
        if (credit is not null && Singleton.Live(GameManager.Instance) is { } store)
        {
            credit(store);
        }
    }
}
